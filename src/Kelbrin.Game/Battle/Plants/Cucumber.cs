namespace Kelbrin;

/// <summary>Fires fast slices that leave a cloud of poison.</summary>
public sealed class Cucumber : ShootingPlant
{
    protected override PlantRules Rules { get; } = new("CUCUMBER", Cost: 65, ArtifactSaving: 4,
        CONST.CUCUMBER_SECRET_ADD_DAMAGE, CONST.CUCUMBER_SECRET_SAVING_CHARGE_COUNT, CONST.CUCUMBER_SECRET_ADD_AMMO);

    protected override float ShotSpeed => 20;

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 0, reloadLoopCount: 10, ammoCount: 2, ammoDispersion: 0, attackLoopPeriod: 0.4f);
        base.Init();
    }

    /// <summary>His attack starts with a snap.</summary>
    protected override void NextPhase(bool blend) => base.NextPhase(blend && phase != Morv_PLANT_PHASE.AIM_LOOP);
}
