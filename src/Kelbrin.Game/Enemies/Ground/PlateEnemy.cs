/*
 * Follows a gravestone from its carrier's hands to its cell. Prepare must reserve the cell before
 * Throw, since the flight in PhaseUpdate is steered by that node and does nothing without one.
 * Landing switches the phase to STAY, and from then on the stone counts as standing.
 */
namespace Kelbrin;

/// <summary>A gravestone, thrown onto a cell near the plants, where it stands in the way of shots.</summary>
public sealed class PlateEnemy : GridItem
{
    private const float TIME = 1;

    /// <summary>
    /// Holds carried and flying stones too, from Init until removal, so GetCount has to filter.
    /// </summary>
    public static new readonly List<PlateEnemy> all = [];

    private Morv_PLATE_PHASE _phase = Morv_PLATE_PHASE.NO;
    private float _endAngle;
    private Vec2 _startThrowPosition;

    public override bool IsStanding => _phase == Morv_PLATE_PHASE.STAY;

    protected override float HalfWidth => 0.35f;

    /// <summary>Those that stand.</summary>
    public static int GetCount() => all.Count(plate => plate.IsStanding);

    /// <summary>Reserves a cell to land on; false when none is free.</summary>
    public bool Prepare()
    {
        var free = Node.all.FindAll(cell => cell.x is 4 or 5 && !cell.isBusy);
        if (free.Count > 0)
            Occupy(free[Rng.Rules.Range(0, free.Count)]);
        return free.Count > 0;
    }

    public void Throw(SceneObject? field)
    {
        LeaveCarrier(field);
        (_phase, _startThrowPosition, _endAngle) = (Morv_PLATE_PHASE.THROW, Position.XY, 360 + Rng.Decoration.Range(-10f, 10f));
    }

    protected override void Init()
    {
        all.Add(this);
        SetHealth(8);
    }

    protected override void PhaseUpdate()
    {
        if (_phase != Morv_PLATE_PHASE.THROW || node is null)
            return;
        float share = Maths.Clamp01(_time / TIME);
        // The arc is 0 at both ends and peaks halfway at 10 * 0.5 * 0.5 = 2.5 cells.
        var arc = Vec2.Up * 10 * share * (1 - share) * CONST.CELL_SIZE.y;
        MoveTo(Vec2.Lerp(_startThrowPosition, PathClass.NodeToCellBottom(node).XY, share) + arc);
        // The end angle lies between 350 and 370 degrees: one full turn, with a final tilt of up
        // to 10 degrees.
        Object.Rotation = share * _endAngle;
        if (share < 1)
            return;
        // Leaving THROW makes the landing effects below run once.
        _phase = Morv_PLATE_PHASE.STAY;
        anim?.Clips.Play("land");
        CameraDebug.Shake();
        Formlets.fertelizerEffect[6].Create(Object, Position);
    }

    protected override void StartDeath(bool burn)
    {
        // A stone still in its carrier's hands breaks without this effect.
        if (_phase != Morv_PLATE_PHASE.NO)
            Formlets.fertelizerEffect[5].Create(Object.Parent, Position + Vec3.Up * 0.6f * CONST.CELL_RADIUS);
        ReportKill(typeof(PlateEnemy));
        Destroy();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        all.Remove(this);
    }
}
