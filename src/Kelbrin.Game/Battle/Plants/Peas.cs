/*
 * Throws all five peas itself in MakeShot, so it returns null instead of a single shot, and judges
 * the previous volley by the static hitCount.
 */
namespace Kelbrin;

/// <summary>Fires a fan of five peas at once.</summary>
public sealed class Peas : ShootingPlant
{
    public const int Fan = 5;

    /// <summary>Hits since the last volley began.</summary>
    public static int hitCount;

    protected override PlantRules Rules { get; } = new("PEAS", Cost: 20, ArtifactSaving: 2,
        CONST.PEAS_SECRET_ADD_DAMAGE, CONST.PEAS_SECRET_SAVING_CHARGE_COUNT, CONST.PEAS_SECRET_ADD_AMMO);

    protected override float ShotSpeed => 15;

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 0, reloadLoopCount: 4, ammoCount: 3, ammoDispersion: 3.5f, attackLoopPeriod: 0.13f);
        base.Init();
    }

    protected override BaseAmmo? MakeShot()
    {
        // Fan / 2 is 2, so the angles are -7, -3.5, 0, 3.5 and 7 degrees.
        for (int i = 0; i < Fan; i++)
            Load()?.Throw((Velocity * Rng.Rules.Range(0.9f, 1.1f)).Rotated((i - Fan / 2) * param.ammoDispersion));
        // Fewer than five hits since the previous volley break the run, so this check must precede
        // the reset.
        if (hitCount < Fan)
            Morv_Tovak_Progress.ResetParam(Morv_ACHIEVEMENT.PEAS_AMMO);
        hitCount = 0;
        return null;
    }
}
