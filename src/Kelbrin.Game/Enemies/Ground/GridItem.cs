using Quadrel;

namespace Kelbrin;

/// <summary>What an enemy carries in and leaves standing on a cell. Until then it is part of its carrier's picture.</summary>
public abstract class GridItem : BaseEnemy
{
    protected Node? node;

    private int _y;
    private bool _carried = true;

    public abstract bool IsStanding { get; }

    protected abstract float HalfWidth { get; }

    public void Occupy(Node cell) => (node, _y, cell.isBusy) = (cell, cell.y, true);

    public override int GetY() => _y;
    public override bool CanCollide() => IsStanding && health > 0 && base.CanCollide();
    public override bool CanEat() => IsStanding && base.CanEat();
    public override bool PumpkinCollide(Node cell) => IsStanding && IsBeside(node, cell);

    /// <summary>While carried it is out of harm's way, even of a fire's, which asks nobody whether it can be hit.</summary>
    public override void ApplyDamage(float value, bool burn)
    {
        if (!_carried)
            base.ApplyDamage(value, burn);
    }

    /// <summary>Takes a hit that was meant for its carrier.</summary>
    public void Shield(float value, bool burn) => base.ApplyDamage(value, burn);

    protected override Box _GetCollider() => IsStanding ? Around(-HalfWidth, 0, HalfWidth, 1.25f) : Around(0, 0, 0, 0);

    protected void LeaveCarrier(SceneObject? field)
    {
        Object.SetParent(field);
        (Object.LocalScale, Object.Rotation, _time, _carried) = (Vec2.One, 0, 0, false);
        anim?.Object.SetActive(true);
        EnemyDepthSort.AddItem(this);
    }

    protected void Vacate()
    {
        node?.isBusy = false;
        node = null;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        EnemyDepthSort.RemoveItem(this);
        Vacate();
    }
}
