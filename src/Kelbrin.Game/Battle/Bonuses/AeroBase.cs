namespace Kelbrin;

/// <summary>What hangs from a parachute and goes off at a tap.</summary>
public abstract class AeroBase : InputElementBase
{
    public static new readonly List<AeroBase> all = [];

    public required SceneObject parachute;

    public override PRIORITY priority => PRIORITY.BONUS;

    public bool HitTest(Vec2 point) => Vec2.Distance(point, Position.XY) <= CONST.AERO_BONUS_TAP_RADIUS * CONST.CELL_RADIUS;

    public override InputElementBase? Press(Vec2 position)
    {
        if (base.Press(position) is null || GameLogic.isPause || !HitTest(position))
            return null;
        Activate();
        return this;
    }

    /// <summary>Sets the load off, which ends its parachute. Once the level is over that is only for show.</summary>
    public virtual void Activate(bool notGameOver = true)
    {
        // It lingers to the end of the frame, and a second finger must not set it off again.
        Enabled = false;
        parachute.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        all.Add(this);
    }

    protected override void Step()
    {
        if (GameLogic.isEnd)
            Activate(notGameOver: false);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        all.Remove(this);
    }
}
