/*
 * Flies a bird leftward in wingbeats and decides at the end of a clip what comes next. PhaseUpdate
 * either runs Dive, whose path depends on the clock and the point where Plunge began it, or lets
 * FinishClip hand over to NextPhase. An attack dive may strike a bed; a fall, begun by a tap or by
 * retirement, ignores the beds and hits walkers and gravestones. These impacts and a deadly shot
 * all end in Burst, which plays DEATH before the bird is removed.
 */
using Quadrel;
using static Kelbrin.Morv_BIRD_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Flaps along the top of the field, may stop once to show off, and dives to its death on a bed.</summary>
public abstract class BirdEnemy : Flier
{
    private const float DiveColumn = 4.5f, ImpactTime = 0.26f;

    private static readonly string[] _animName = ["mov", "mov2", "spc_start", "spc_loop", "spc_end", "at", "at_loop", "death"];

    public required SoundClip specSound;

    private int _number, _specialNumber, _specialCount = 3;
    private float _speed;
    private Vec2 _startAttackPosition;

    public Morv_BIRD_ENEMY_PHASE phase { get; private set; } = NO;

    protected override string[] animName => _animName;

    /// <summary>The speed is in cells a second, the wingbeat in cells flown.</summary>
    protected abstract (float Health, float Speed, float Wingbeat) Kind { get; }

    public override bool CanCollide() => base.CanCollide() && phase < DEATH;
    public override bool CanEat() => base.CanEat() && phase < ATTACK_START;

    public override void Poison(float time)
    {
        if (phase < ATTACK_START)
            base.Poison(time);
    }

    public override void Appearance()
    {
        base.Appearance();
        MoveTo(PathClass.XYToCellBottom(13, 0).XY);
        Enter(MOVE);
    }

    public override void StartRetire()
    {
        _time = 0;
        Plunge(START_FALL);
    }

    /// <summary>A tap during its display knocks it out of the sky.</summary>
    public bool Click(Vec2 position)
    {
        if (phase != SPECIAL_LOOP || _isEating || !GetCollider().IsIn(position))
            return false;
        // A tap bypasses StartDeath, so the kill is reported here. With health at 0, ApplyDamage
        // ignores whatever hits the bird later.
        ReportKill(GetType());
        GameLogic.AddPoints(50, "BIRD CLICK");
        health = 0;
        StartFall();
        return true;
    }

    protected override void Init()
    {
        base.Init();
        // About half of the birds get -1, which _number cannot match as it counts up from 0, so
        // they do not show off. A 4 matches at the end of the fifth wingbeat.
        _specialNumber = Rng.Rules.Value < 0.5f ? Rng.Rules.Range(4, 21) : -1;
        SetHealth(Kind.Health);
        _speed = Vary(Kind.Speed, 0.2f) * ByDifficulty(CONST.FLY_SPEED_MUL);
        Retime((int)MOVE, Kind.Wingbeat * CONST.CELL_SIZE.x / _speed);
        // Gives the flourish the length of a normal beat. Retime skips a clip that the kind lacks,
        // and its length of 0 then tells Enter not to choose it.
        Retime((int)MOVE_2, animLength[(int)MOVE]);
    }

    protected override void OnActivated() => _speed *= speedScale;

    protected override float GetCoef() => _slowdownTime > 0 && phase == MOVE ? 0.5f : 1;

    protected override Box _GetCollider() => phase switch
    {
        SPECIAL_START or SPECIAL_LOOP => Around(-0.8f, -0.4f, 0.8f, 0.8f),
        > DEATH => Around(-0.4f, -0.4f, 0.3f, 0.4f),
        _ => Around(-0.5f, -0.2f, 0.5f, 0.4f),
    };

    protected override void StartDeath(bool burn)
    {
        if (phase is ATTACK_START or ATTACK_LOOP)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.NOSEDIVE);
        base.StartDeath(burn);
        Burst(from: 0);
    }

    protected override void PhaseUpdate()
    {
        // A dive needs its clock to run on past the end of a clip, so it must not reach
        // FinishClip, which takes the clip's length off.
        if (phase is ATTACK_START or ATTACK_LOOP or START_FALL or FALL)
            Dive();
        else if (FinishClip())
            NextPhase();

        if (phase == DEATH)
            Position -= Vec3.Up * _speed * 0.5f * Time.Delta * CONST.CELL_SIZE.y;
        if (phase != MOVE)
            return;
        Position -= Vec3.Right * _speed * Time.Delta * CONST.CELL_SIZE.x * GetCoef();
        ReportSighting();
    }

    private void Enter(Morv_BIRD_ENEMY_PHASE next)
    {
        phase = next;
        // The falls have no clips of their own and borrow others. A flourish swaps only the clip:
        // phase stays MOVE, so the bird flies on.
        var clip = next switch { PREPEAR_FALL => SPECIAL_END, START_FALL => ATTACK_START, FALL => ATTACK_LOOP, _ => next };
        bool flourish = next == MOVE && animLength[(int)MOVE_2] > 0 && Rng.Decoration.Value <= 0.2f;
        PlayAnim((int)(flourish ? MOVE_2 : clip), _time);
    }

    private void NextPhase()
    {
        switch (phase)
        {
            case MOVE when Position.x < PathClass.XToCellCenterX(DiveColumn): Plunge(ATTACK_START); break;
            case MOVE when _number++ == _specialNumber: ShowOff(); break;
            case MOVE or SPECIAL_END: Enter(MOVE); break;
            case SPECIAL_START: Enter(SPECIAL_LOOP); break;
            // From a count of 3 the loop plays three times: 2 and 1 repeat it, and 0 ends it.
            case SPECIAL_LOOP: Enter(--_specialCount > 0 ? SPECIAL_LOOP : SPECIAL_END); break;
            case PREPEAR_FALL: Plunge(START_FALL); break;
            case DEATH: Destroy(); break;
        }
    }

    private void ShowOff()
    {
        Enter(SPECIAL_START);
        PlaySound(specSound);
    }

    private void StartFall()
    {
        _time = 0;
        ClearEffects();
        Enter(PREPEAR_FALL);
    }

    private void Plunge(Morv_BIRD_ENEMY_PHASE how)
    {
        _startAttackPosition = Position.XY;
        StartAttack();
        ClearEffects();
        Enter(how);
    }

    private void Dive()
    {
        if (phase is ATTACK_START or START_FALL && _time >= ClipLength)
            Enter(phase + 1);
        float before = Position.y;
        // In cells, half a second brings it 1 left and 0.5 down, and a whole second 2 left and 4
        // down.
        MoveTo(_startAttackPosition - new Vec2(2 * _time, 4 * _time * _time * _time) * CONST.CELL_SIZE);
        Object.Rotation = 60 * _time;
        if (IsBelowField)
            Destroy();
        // With both beds open to attack, bed 0 is struck about half the time; otherwise the dive
        // goes on to bed 1.
        if (phase > DEATH)
            CheckFallCollision();
        else if (Reaches(bed: 0, before) && (!Fertilizer.CanAttack(1) || Rng.Rules.Value > 0.5f))
            Attack(0);
        else if (Reaches(bed: 1, before))
            Attack(1);
    }

    /// <summary>
    /// Bed 0 lies at row 4 and bed 1 at row 6. Comparing the heights before and after the step
    /// catches the crossing however long the frame was, and only in that frame.
    /// </summary>
    private bool Reaches(int bed, float heightBefore) =>
        PathClass.YToCellCenterY(2 * bed + 4) is var row && heightBefore > row && row >= Position.y && Fertilizer.CanAttack(bed);

    private void Attack(int target)
    {
        Burst(from: ImpactTime);
        Fertilizer.MakeDamage(target);
    }

    private void CheckFallCollision()
    {
        if (!HitsGround(enemy => CollisionClass.GetIntersect(GetCollider(), enemy.GetCollider())))
            return;
        Burst(from: ImpactTime);
        Count(Morv_ACHIEVEMENT.PRIDE, Boom.MakeDamage(Position, CONST.CELL_RADIUS, damage: 5.1f, burn: false));
    }

    /// <summary>
    /// A bird that hits a bed may still have health; cutting it to 0 keeps later damage from
    /// starting a second death.
    /// </summary>
    private void Burst(float from)
    {
        (health, _time, Object.Rotation) = (MathF.Min(health, 0), from, 0);
        Enter(DEATH);
        PlaySound(deathSound);
    }
}
