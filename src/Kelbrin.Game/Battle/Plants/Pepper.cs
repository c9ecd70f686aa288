/*
 * Supplies costs and timing for a lobbed shot; param is set before base.Init because
 * LobbingPlant.Init goes on to lengthen its aiming phase.
 */
namespace Kelbrin;

/// <summary>Lobs peppers that set a whole stretch of shelf alight.</summary>
public sealed class Pepper : LobbingPlant
{
    protected override PlantRules Rules { get; } = new("PEPPER", Cost: 100, ArtifactSaving: 4,
        CONST.PEPPER_SECRET_ADD_DAMAGE, CONST.PEPPER_SECRET_SAVING_CHARGE_COUNT, CONST.PEPPER_SECRET_ADD_AMMO);

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 0, reloadLoopCount: 11, ammoCount: 2, ammoDispersion: 0, attackLoopPeriod: 0.3f);
        base.Init();
    }
}
