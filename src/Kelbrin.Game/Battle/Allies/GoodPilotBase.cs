/*
 * Moves an allied plane through cruising, attacking and escaping. OnCreated draws its side and
 * speed, and Appearance then places it and starts the flight, so it has to come second.
 * StartAttack drops the bomb while the plane cruises on; when that clip ends, PhaseUpdate calls
 * StartEscape and Climb takes over. The plane destroys itself once it is past either side or above
 * the field.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>An allied plane: it crosses the top of the field, and on a tap drops its bomb and climbs away.</summary>
public abstract class GoodPilotBase : Component
{
    private const int BombCost = 75;
    private const float EscapeSpeedUp = 1.5f, EscapeLift = 0.05f;

    private static readonly string[] _animName = ["mov", "at"];

    public required Puppet anim;
    public required ITemplate<PilotAmmoBase> ammo;

    private Morv_GOOD_PILOT_PHASE _phase = Morv_GOOD_PILOT_PHASE.NO;

    /// <summary>The side it comes from: 1 is the right, -1 the left.</summary>
    private float _side;

    /// <summary>Cells a second.</summary>
    private float _speed;

    /// <summary>
    /// Fixed at the start of the escape; Climb works out each position from them and _time, so
    /// frame lengths do not add up to a different path.
    /// </summary>
    private Vec3 _startEscapePosition, _startEscapeVelocity;
    private float _time;

    /// <summary>Cells a second; each plane differs from it by up to a fifth.</summary>
    protected abstract float CruisingSpeed { get; }

    private Vec3 Velocity => Vec3.Right * (-_side * _speed * CONST.CELL_SIZE.x);

    /// <summary>Brings the plane in; <paramref name="fromLeft"/> takes the choice of side away.</summary>
    public void Appearance(bool fromLeft)
    {
        if (fromLeft)
            _side = -1;
        // A side of -1 mirrors both the entry point and, through the scale below, the picture.
        Position = new Vec3(_side * PathClass.XToCellCenterX(12), PathClass.YToCellBottomY(0), 0.05f);
        Object.LocalScale = new Vec2(_side, 1);
        StartMove();
        EnemyDepthSort.AddFly(Object);
    }

    public void StartMove() => Begin(Morv_GOOD_PILOT_PHASE.MOVE, Morv_GOOD_PILOT_ANIM.MOVE);

    public void StartAttack()
    {
        // Half a cell ahead of the plane, as it flies away from its side: with _side at 1 the
        // offset is to the left.
        var bomb = ammo.Create(Object.Parent, Position - Vec3.Right * (_side * 0.5f * CONST.CELL_SIZE.x));
        bomb.Throw(Vec2.Zero);
        bomb.isPilot = true;
        GameLogic.AddPoints(-BombCost, "GOOD PILOT");
        anim.SetLook("empty", true);
        Begin(Morv_GOOD_PILOT_PHASE.ATTACK, Morv_GOOD_PILOT_ANIM.ATTACK);
    }

    public void StartEscape()
    {
        (_startEscapePosition, _startEscapeVelocity) = (Position, Velocity * EscapeSpeedUp);
        Begin(Morv_GOOD_PILOT_PHASE.ESCAPE, Morv_GOOD_PILOT_ANIM.MOVE);
    }

    /// <summary>Points the nose along the flight.</summary>
    public void SetRotation(Vec3 velocity)
    {
        // The picture faces left at a side of 1, so the velocity is flipped before its angle is
        // taken: (-2, 1) becomes (2, -1), a clockwise turn that lifts the left-facing nose.
        if (velocity.x * _side <= 0)
            Object.LocalRotation = (velocity.XY * -_side).Angle;
    }

    public Box GetCollider() => new(
        Position.XY + new Vec2(-0.8f, -0.4f) * CONST.CELL_RADIUS,
        Position.XY + new Vec2(0.8f, 0.8f) * CONST.CELL_RADIUS);

    protected override void OnCreated()
    {
        _side = Rng.Rules.Value <= 0.5f ? -1 : 1;
        _speed = CruisingSpeed * Rng.Rules.Range(0.8f, 1.2f);
    }

    protected override void LateStep()
    {
        anim.Clips.Speed = GameLogic.isPause ? 0 : 1;
        if (GameLogic.isPause)
            return;
        _time += Time.Delta;
        PhaseUpdate();
    }

    protected override void OnRemoved() => EnemyDepthSort.RemoveFly(Object);

    private void PhaseUpdate()
    {
        if (_phase == Morv_GOOD_PILOT_PHASE.ESCAPE)
        {
            // Climb sets the position outright, so Cruise must not move the plane as well.
            Climb();
            return;
        }

        if (_phase == Morv_GOOD_PILOT_PHASE.ATTACK && _time > anim.Clips.LengthOf(_animName[(int)Morv_GOOD_PILOT_ANIM.ATTACK]))
            StartEscape();
        if (_phase != Morv_GOOD_PILOT_PHASE.NO)
            Cruise();
    }

    private void Begin(Morv_GOOD_PILOT_PHASE phase, Morv_GOOD_PILOT_ANIM clip)
    {
        (_phase, _time) = (phase, 0);
        anim.Clips.Play(_animName[(int)clip]);
    }

    private void Cruise()
    {
        Position += Velocity * Time.Delta;
        // The bounds lie outside column 12, where a plane from the right enters, so it is not
        // removed on arrival.
        if (PathClass.CellCenterXToX(Position.x) is < -2 or > 13)
            Destroy();
    }

    private void Climb()
    {
        Vec3 before = Position, lift = -CONST.GRAVITY * (EscapeLift * CONST.CELL_SIZE.y);
        // Start plus v·t plus lift·t², with the lift directed against gravity: after 2 s that is
        // twice the velocity and four times the lift.
        Position = _startEscapePosition + (_startEscapeVelocity + lift * _time) * _time;
        SetRotation(Position - before);
        if (Position.y >= PathClass.YToCellCenterY(-2))
            Destroy();
    }
}
