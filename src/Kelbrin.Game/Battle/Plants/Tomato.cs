/*
 * Sets the tomato plant's rules and firing parameters, and reports each shot to the game logic.
 */
namespace Kelbrin;

/// <summary>Lobs tomatoes that burst over an area.</summary>
public sealed class Tomato : LobbingPlant
{
    protected override PlantRules Rules { get; } = new("TOMATO", Cost: 65, ArtifactSaving: 4,
        CONST.TOMATO_SECRET_ADD_DAMAGE, CONST.TOMATO_SECRET_SAVING_CHARGE_COUNT, CONST.TOMATO_SECRET_ADD_AMMO);

    protected override void Init()
    {
        param = new PlantParameter(
            attackLoopCount: 0, reloadLoopCount: 10, ammoCount: 2, ammoDispersion: 0, attackLoopPeriod: 0.4f);
        base.Init();
    }

    protected override BaseAmmo? MakeShot()
    {
        // Comes before the base makes the shot, so it is reported even when that returns null.
        GameLogic.ShotTomato(true);
        return base.MakeShot();
    }
}
