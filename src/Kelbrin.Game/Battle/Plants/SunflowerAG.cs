/*
 * Sets up a straight-firing plant and replaces only how its shot leaves: each seed is loaded as
 * usual, then thrown at an angle drawn afresh.
 */
namespace Kelbrin;

/// <summary>Fires bursts of five seeds that scatter a little.</summary>
public sealed class SunflowerAG : ShootingPlant
{
    protected override PlantRules Rules { get; } = new("SUNFLOWER", Cost: 15, ArtifactSaving: 2,
        CONST.SUNFLOWER_SECRET_ADD_DAMAGE, CONST.SUNFLOWER_SECRET_SAVING_CHARGE_COUNT, CONST.SUNFLOWER_SECRET_ADD_AMMO);

    protected override float ShotSpeed => 20;

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 4, reloadLoopCount: 4, ammoCount: 3, ammoDispersion: 2, attackLoopPeriod: 0.13f);
        base.Init();
    }

    protected override BaseAmmo? MakeShot()
    {
        var seed = Load();
        // With a dispersion of 2 the turn lies between -2 and 2; turning leaves the speed at 20.
        seed?.Throw(Velocity.Rotated(Rng.Rules.Range(-1f, 1f) * param.ammoDispersion));
        return seed;
    }
}
