/*
 * Takes a gorilla through a chain of clips: some loops of MOVE on the liana, a jump to the shelf,
 * perhaps a hop to the lower bed, a strike and a hop off the field. When a clip ends, NextPhase
 * picks the next phase and Enter records where it starts; PhaseUpdate then places him by the share
 * of the clip that has passed. Death leaves this chain for Fall. _target holds the bed, 0 or 1, or
 * Leaving.
 */
using Quadrel;
using static Kelbrin.Morv_GORILLA_PHASE;

namespace Kelbrin;

/// <summary>Comes down on a liana right by the beds, strikes one once and hops off. The big one beats his chest first.</summary>
public sealed class GorillaEnemy : Flier
{
    private const int Leaving = 2, ChestBeats = 5;
    private const float StrikeColumn = 2.25f;

    private static readonly string[] _animName =
    [
        "mov", "jump_start", "jump_end", "change", "spc_start", "spc_loop", "at_start", "at_end", "death", "death2", "death_loop",
    ];

    public required Liana? liana;
    public required SoundClip jumpEndSound;
    public SoundClip? specSound;

    private Morv_GORILLA_PHASE _phase = NO;
    private int _moveLoopCount, _moveLoopTotalCount, _specialLoopCount = ChestBeats, _target;
    private Vec2 _startPosition;

    /// <summary>
    /// A kind is big if it has the clip spc_start. This can be read only after base.Init has filled
    /// animLength.
    /// </summary>
    public bool isBig => animLength[(int)SPECIAL_START] > 0;

    protected override string[] animName => _animName;

    public override bool CanCollide() => base.CanCollide() && _phase < ATTACK_END && _target < Leaving;
    public override bool CanEat() => base.CanEat() && _phase < ATTACK_START;
    public override bool PumpkinCollide(Node node) => _phase >= JUMP_END && node.x == 2 && node.y == 2 * _target + 4;

    public override void Appearance()
    {
        base.Appearance();
        // The small one at a speedScale of 1.5 gets 4 / 1.5, rounded to 3 loops. speedScale must
        // be set before this call to count.
        _moveLoopCount = _moveLoopTotalCount = Math.Clamp((int)MathF.Round((isBig ? 3 : 4) / speedScale), 1, 100);
        Enter(MOVE);
        Arrive(left: 1);
    }

    public override void StartEat()
    {
        base.StartEat();
        ReleaseLiana();
    }

    public override void StartRetire()
    {
        base.StartRetire();
        Pay();
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(isBig ? 10 : 9);
        Retime((int)MOVE, animLength[(int)MOVE] / ByDifficulty(CONST.OTHER_SPEED_MUL));
    }

    protected override Box _GetCollider() => _phase == MOVE ? Around(-0.5f, 0, 0.5f, 1.8f) : Around(-0.4f, 0, 0.4f, 1.2f);

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        Pay();
        // A rock counts wherever it catches him: swinging in, leaping to the shelf or standing before the beds.
        if (BaseAmmo.ammo == AmmoTemplates.RockId)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.CUT_LIANE);
        ReleaseLiana();
        // Fall measures from this moment: the clock restarts here, and Enter records the place.
        _time = 0;
        Enter(_phase == MOVE ? DEATH_START_2 : DEATH_START);
    }

    protected override void PhaseUpdate()
    {
        if (_phase >= DEATH_START)
        {
            Fall();
            return;
        }
        if (FinishClip())
            Enter(NextPhase());
        // Taken after a possible change of phase, so it belongs to the new clip and includes the
        // overshoot.
        float share = _time / ClipLength;
        if (_phase == MOVE)
            Arrive(left: (_moveLoopCount - share) / _moveLoopTotalCount);
        else if (_phase == JUMP_START)
            MoveTo(Vec2.Lerp(_startPosition, Before(row: 4), share));
        else if (_phase == CHANGE)
            MoveTo(Vec2.Lerp(_startPosition, Before(row: 3 * _target + 3), share)
                + Vec2.Up * 3 * share * (1 - share) * CONST.CELL_SIZE.y);
    }

    private static Vec2 Before(int row) => PathClass.XYToCellBottom(StrikeColumn, row).XY;

    private void Enter(Morv_GORILLA_PHASE next)
    {
        (_phase, _startPosition) = (next, Position.XY);
        PlayAnim((int)next, _time);
    }

    private void Pay() => GameLogic.AddPoints(isBig ? 358 : 275, isBig ? "KILL BIG GORILLA" : "KILL GORILLA");

    // The big one climbs straight down; the small one swings in like a pendulum.
    private void Arrive(float left)
    {
        // With four loops, left sinks from 1 to 0.75 over the first and reaches 0 with the last.
        // The big one thus goes from row -2 to row 4, while the small one swings from 60 degrees
        // to 0 about a point 10 radii above his goal.
        var rope = Vec2.Up * 10 * CONST.CELL_RADIUS;
        Object.Rotation = isBig ? 0 : 60 * left;
        MoveTo(isBig
            ? PathClass.XYToCellBottom(3, 4 - 6 * left).XY
            : PathClass.XYToCellBottom(5, 4).XY + rope - rope.Rotated(Object.Rotation));
    }

    private Morv_GORILLA_PHASE NextPhase()
    {
        switch (_phase)
        {
            case MOVE when --_moveLoopCount > 0:
                return MOVE;
            case MOVE:
                ReleaseLiana();
                return JUMP_START;
            case JUMP_START:
                MoveTo(Before(row: 4));
                CameraDebug.Shake();
                PlaySound(jumpEndSound);
                return JUMP_END;
            case JUMP_END when !_retireStarted:
                // _target is still 0 here, so taking a stand means bed 0. If neither bed can be
                // attacked, he hops to bed 1 and from there off the field.
                return Fertilizer.CanAttack(0) && (!Fertilizer.CanAttack(1) || Rng.Rules.Value < 0.5f) ? TakeStand() : HopTo(1);
            case CHANGE when _target == 1 && !_retireStarted && Fertilizer.CanAttack(1):
                return TakeStand();
            case SPECIAL_START or SPECIAL_LOOP:
                return _specialLoopCount-- > 0 ? SPECIAL_LOOP : ATTACK_START;
            case ATTACK_START:
                // The blow lands only when the clip of ATTACK_START is over, so killing him before
                // that spares the bed.
                Fertilizer.MakeDamage(_target);
                StartAttack();
                return ATTACK_END;
            default:
                if (_target == Leaving)
                    Destroy();
                return HopTo(Leaving);
        }
    }

    /// <summary>
    /// PhaseUpdate lands the hop at row 3 * target + 3: row 6 for bed 1, which agrees with
    /// TakeStand, and row 9 for Leaving.
    /// </summary>
    private Morv_GORILLA_PHASE HopTo(int target)
    {
        _target = target;
        return CHANGE;
    }

    private Morv_GORILLA_PHASE TakeStand()
    {
        MoveTo(Before(row: 2 * _target + 4));
        PlaySound(specSound);
        return isBig ? SPECIAL_START : ATTACK_START;
    }

    private void Fall()
    {
        // The clock is not reset for the loop, as that would throw him back to where the fall
        // began.
        if (_phase != DEATH_LOOP && _time >= ClipLength)
            PlayAnim((int)(_phase = DEATH_LOOP), 0);
        MoveTo(_startPosition + CONST.GRAVITY.XY * 0.5f * CONST.CELL_SIZE.y * _time * _time);
        if (IsBelowField)
            Destroy();
    }

    /// <summary>
    /// Hands the liana to his own parent, so that it stays behind when he moves on. Clearing the
    /// field makes later calls, such as from a death after the jump, do nothing.
    /// </summary>
    private void ReleaseLiana()
    {
        liana?.Object.SetParent(Object.Parent);
        liana?.Enabled = true;
        liana = null;
    }
}
