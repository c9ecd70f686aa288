using Quadrel;

namespace Kelbrin;

/// <summary>An enemy above the shelves, drawn in front of all who walk.</summary>
public abstract class Flier : BaseEnemy
{
    private bool wasView;

    protected bool IsBelowField => Position.y <= PathClass.OffFieldBelow;

    public override void Appearance() => EnemyDepthSort.AddFly(Object);

    /// <summary>Whether something falling meets a walker who has landed, or a standing gravestone.</summary>
    protected static bool HitsGround(Func<BaseEnemy, IntersectResult> test) =>
        JumpEnemy.all.Exists(walker => !walker.IsDescent() && test(walker).isExist)
        || PlateEnemy.all.Exists(plate => plate.CanCollide() && test(plate).isExist);

    protected void ReportSighting()
    {
        if (wasView || Position.x >= PathClass.XToCellCenterX(11))
            return;
        wasView = true;
        GameLogic.ViewEnemy(GetType());
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        EnemyDepthSort.RemoveFly(Object);
    }
}
