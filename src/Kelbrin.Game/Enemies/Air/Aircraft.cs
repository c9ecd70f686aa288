/*
 * Runs a plane through its phases: MOVE and DESCENT cruise at a steady pace, while ESCAPE and the
 * two death phases follow a curve timed from the moment of leaving. A subclass calls Load to mark
 * the drop positions and sets _speed, and Appearance starts the flight. PhaseUpdate settles the
 * phase first and then moves the plane. Each drop goes through DESCENT back to MOVE or, with
 * nobody left aboard, to ESCAPE.
 */
using Quadrel;
using static Kelbrin.Morv_PILOT_PHASE;

namespace Kelbrin;

/// <summary>Crosses the top of the field, drops its passengers at some of six positions, and climbs away.</summary>
public abstract class Aircraft : Flier
{
    private const int Positions = 6;
    private const float FirstDropColumn = 3.25f;

    private static readonly string[] _animName = ["mov", "at", "death", "death_loop"];

    protected int _descentCount;

    /// <summary>Cells a second.</summary>
    protected float _speed;

    private readonly bool[] descentPosition = new bool[Positions];
    private Morv_PILOT_PHASE _phase = NO;
    private int d_num;
    private Vec2 _start, _startVelocity;

    protected override string[] animName => _animName;

    /// <summary>-1 for leftward, 1 for rightward.</summary>
    protected abstract int Heading { get; }

    private bool IsCruising => _phase <= DESCENT;

    public override bool CanCollide() => base.CanCollide() && (IsCruising || _phase == ESCAPE);
    public override bool CanEat() => base.CanEat() && IsCruising;
    public override bool Slowdown(float time) => IsCruising && base.Slowdown(time);

    public override void Poison(float time)
    {
        if (IsCruising)
            base.Poison(time);
    }

    public override void Appearance()
    {
        base.Appearance();
        d_num = Heading > 0 ? 0 : Positions - 1;
        StartMove();
    }

    public void StartMove() => Enter(MOVE);

    protected abstract void Drop(int position);

    /// <summary>Called in each frame of the wreck's fall.</summary>
    protected virtual void CheckCrash() { }

    protected void Load(int passengers, int firstPosition = 0)
    {
        // A position drawn twice adds nothing to the recount: draws of 2, 5 and 2 leave it at 2.
        // The passengers must fit into the positions from firstPosition up, or the loop does not
        // end.
        for (_descentCount = 0; _descentCount < passengers; _descentCount = descentPosition.Count(marked => marked))
            descentPosition[Rng.Rules.Range(firstPosition, Positions)] = true;
    }

    protected override float GetCoef() => _slowdownTime > 0 && IsCruising ? 0.5f : 1;

    protected override Box _GetCollider() => IsCruising ? Around(-0.6f, -0.2f, 0.6f, 0.9f) : Around(-0.6f, -0.4f, 0.2f, 0.7f);

    protected override void StartDeath(bool burn)
    {
        // Read before the base call, whose ClearEffects sets the slowdown time to zero.
        if (_slowdownTime > 0)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.PILOT_SLOW);
        base.StartDeath(burn);
        Leave(DEATH_START, -_speed);
    }

    protected override void PhaseUpdate()
    {
        // MOVE and ESCAPE restart the clock, but it runs on into DEATH_LOOP, because Curve still
        // measures the fall from the start of DEATH_START.
        if (_phase == DESCENT && _time > ClipLength && _descentCount > 0)
            StartMove();
        else if (_phase == DESCENT && _time > ClipLength)
            StartEscape();
        else if (_phase == DEATH_START && _time > ClipLength)
            PlayAnim((int)(_phase = DEATH_LOOP), 0);

        if (IsCruising)
            Cruise();
        else
            Curve();
    }

    private void Enter(Morv_PILOT_PHASE phase)
    {
        (_phase, _time) = (phase, 0);
        // ESCAPE has no entry in _animName, so it borrows the clip of MOVE.
        PlayAnim((int)(phase == ESCAPE ? MOVE : phase), 0);
    }

    private void StartEscape() => Leave(ESCAPE, 1.5f * Heading * _speed);

    private void Leave(Morv_PILOT_PHASE how, float cellsPerSecond)
    {
        (_start, _startVelocity) = (Position.XY, Vec2.Right * cellsPerSecond * CONST.CELL_SIZE.x);
        Enter(how);
    }

    private void Cruise()
    {
        Position += Vec3.Right * Heading * _speed * Time.Delta * CONST.CELL_SIZE.x * GetCoef();
        float column = PathClass.CellCenterXToX(Position.x);
        if (column is < -2 or > 13)
            Destroy();
        // A drop position is a window one column wide, met at whichever edge comes first.
        if (d_num is >= 0 and < Positions && column - FirstDropColumn - d_num is > 0 and < 1)
            PassDropPosition();
        ReportSighting();
    }

    /// <summary>
    /// Runs once for each window, since d_num moves on at once. Leftward, position 5 spans columns
    /// 8.25 to 9.25 and is met at 9.25, then position 4 at 8.25; rightward, position 0 is met at
    /// 3.25.
    /// </summary>
    private void PassDropPosition()
    {
        // A retiring leftward plane escapes at the next window, even an unmarked one.
        if (_retireStarted && Heading < 0)
        {
            StartEscape();
        }
        else if (descentPosition[d_num])
        {
            Drop(d_num);
            _descentCount--;
            Enter(DESCENT);
        }
        d_num += Heading;
    }

    private void Curve()
    {
        var before = Position.XY;
        // The negative factor turns gravity round, so an escape climbs: after 2 seconds it is 0.2
        // of gravity upward, against 0.5 downward for a wreck.
        MoveTo(_start + _startVelocity * _time
            + CONST.GRAVITY.XY * (_phase == ESCAPE ? -0.05f : 0.125f) * CONST.CELL_SIZE.y * _time * _time);
        if (Position.x < before.x)
            Object.Rotation = (before - Position.XY).Angle;
        if (IsBelowField || Position.y >= PathClass.YToCellCenterY(-2))
            Destroy();
        if (_phase != ESCAPE)
            CheckCrash();
    }
}
