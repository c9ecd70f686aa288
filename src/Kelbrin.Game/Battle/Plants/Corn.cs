/*
 * Counts rockets across reloads to decide which one is red-hot. MakeShot marks and throws the
 * rocket and raises the count; NextPhase wraps the count when a reload ends and sets the look for
 * the coming shot. Both test the same condition, so change them together.
 */
namespace Kelbrin;

/// <summary>Fires one rocket to a magazine. Fully upgraded, every third is red-hot.</summary>
public sealed class Corn : ShootingPlant
{
    private const int SuperShot = 3;
    private const string SuperLook = "super";

    private int _ammoNumber;

    protected override PlantRules Rules { get; } = new("CORN", Cost: 200, ArtifactSaving: 4,
        CONST.CORN_SECRET_ADD_DAMAGE, CONST.CORN_SECRET_SAVING_CHARGE_COUNT, CONST.CORN_SECRET_ADD_AMMO);

    protected override float ShotSpeed => 10;

    protected override Rect AimBounds => Rect.Between(new Vec2(base.AimBounds.X, -4), new Vec2(5, 4));

    public override void AfterUpgrade()
    {
        base.AfterUpgrade();
        if (_upgradeValue < Upgrade.TopLevel)
            anim.SetLook(SuperLook, false);
    }

    public override void StartReload()
    {
        phase = Morv_PLANT_PHASE.RELOAD_START;
        NextPhase(false);
    }

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 0, reloadLoopCount: 10, ammoCount: 1, ammoDispersion: 0, attackLoopPeriod: 0.3f);
        base.Init();
        // Doubled after base.Init, because a new PlantParameter holds only zero lengths.
        param[Morv_PLANT_PHASE.AIM_LOOP] *= 2;
    }

    protected override BaseAmmo? MakeShot()
    {
        // With the top upgrade, counts 0 and 1 give plain rockets; at 2, 2 + 1 reaches SuperShot,
        // and the count of 3 is wrapped at RELOAD_END.
        var rocket = Load();
        (rocket as CornAmmo)?.isSuper = _ammoNumber + 1 >= SuperShot && _upgradeValue >= Upgrade.TopLevel;
        _ammoNumber++;
        rocket?.Throw(Velocity);
        GameLogic.ShotTomato(false);
        return rocket;
    }

    protected override void NextPhase(bool blend)
    {
        base.NextPhase(blend);
        if (phase != Morv_PLANT_PHASE.RELOAD_END)
            return;
        if (_ammoNumber >= SuperShot)
            _ammoNumber = 0;
        anim.SetLook(SuperLook, _upgradeValue >= Upgrade.TopLevel && _ammoNumber + 1 >= SuperShot);
    }
}
