/*
 * Tests a tap on a fuse and hands the work to the subclass. Press gives up with null unless
 * CanBeTapped and HitTest both agree; otherwise it calls SetOff and returns itself as the element
 * that took the press.
 */
namespace Kelbrin;

/// <summary>A fuse that can be tapped while it burns.</summary>
public abstract class Wick : InputElementBase
{
    protected const int TapPoints = 50;
    protected const string LitLook = "lit";

    public required Puppet puppet;

    /// <summary>Where taps are measured from.</summary>
    public required SceneObject center;

    public override PRIORITY priority => PRIORITY.EMENY;

    public abstract bool CanBeTapped { get; }

    /// <summary>
    /// Squared lengths are compared, which spares a root, and depth plays no part. No tap counts
    /// during a pause.
    /// </summary>
    public bool HitTest(Vec2 position) =>
        !GameLogic.isPause && (position - center.Position.XY).LengthSquared <= 0.4f * CONST.CELL_RADIUS;

    public override InputElementBase? Press(Vec2 position)
    {
        if (!CanBeTapped || !HitTest(position))
            return null;
        SetOff();
        return this;
    }

    protected abstract void SetOff();
}
