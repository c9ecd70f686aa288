/*
 * Tests taps against the plane's own collider, so the target moves with it. A hit during play
 * starts the attack and removes this component, leaving the plane to fly on.
 */
namespace Kelbrin;

/// <summary>Makes an allied plane drop its one bomb when it is tapped.</summary>
public sealed class GoodPilotClick : InputElementBase
{
    public required GoodPilotBase owner;

    public override PRIORITY priority => PRIORITY.BONUS;

    public bool HitTest(Vec2 point) => owner.GetCollider().IsIn(point);

    public override InputElementBase? Press(Vec2 position)
    {
        if (base.Press(position) is null || !GameLogic.isPlaying || !HitTest(position))
            return null;
        Activate();
        return this;
    }

    public void Activate()
    {
        owner.StartAttack();
        // Switched off first, so that a second finger cannot drop another bomb before the removal
        // takes effect.
        Enabled = false;
        DestroyComponent();
    }
}
