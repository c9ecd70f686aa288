/*
 * Passes a press to the BirdEnemy among its parents and claims it only if Click accepts, which a
 * pause prevents.
 */
namespace Kelbrin;

/// <summary>Hands taps to its bird.</summary>
public sealed class SturdlyFellowClick : InputElementBase
{
    public override PRIORITY priority => PRIORITY.EMENY;

    public BirdEnemy? bird => Object.GetInParents<BirdEnemy>();

    public override InputElementBase? Press(Vec2 position) =>
        !GameLogic.isPause && (bird?.Click(position) ?? false) ? this : null;
}
