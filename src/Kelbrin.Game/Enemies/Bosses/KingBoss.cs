/*
 * Runs a cycle of idle clips, each run of them ending in Stir, which picks a tantrum or, when
 * _specialCount runs out, a throw or a stomp. NextPhase moves him on at each clip's end, while
 * Hurt may break in between. Hurt weighs the health lost since _prevHealth, which Afresh resets.
 * On a special level he stays hidden until he is enabled, then falls into place.
 */
using Quadrel;
using static Kelbrin.KingBoss.Morv_KING_PHASE;

namespace Kelbrin;

/// <summary>
/// Sulks, stomps stones onto the plants and throws his orb at the beds; a hard hit while he aims spoils the throw.
/// </summary>
public sealed class KingBoss : PhasedBoss<KingBoss.Morv_KING_PHASE>
{
    private const float SpoilsAim = 0.05f, FallRows = 20;

    /// <summary>
    /// In the order of Morv_KING_PHASE, which supplies the clip numbers; the second "idle" at the
    /// end serves FALL.
    /// </summary>
    private static readonly string[] _animName =
    [
        "idle", "idle2", "idle3", "idle4", "spc", "attack_start", "attack_loop", "attack_end1a", "attack_end1b", "attack_end2",
        "death_start", "death_end", "retire", "idle",
    ];

    public required SceneObject bulletPosition;
    public required ITemplate<KingBullet> bulletFormlet;

    // In the intro he drops in at the end, and in a far worse temper.
    private readonly Temper _temper = GameLogic.isSpecialLevel ? new(1, 4, 1, 2, 0.9f, 0.05f) : new(2, 6, 3, 4, 0.6f, 0.15f);
    /// <summary>
    /// _aimCount is not reset by a spoiled throw: with 4 aim loops, one spoiled after 2 full loops
    /// leaves 2 for the next. A _deathLoopCount of 2 plays DEATH_START twice.
    /// </summary>
    private int _aimCount, _idleLoopCount, _specialCount, _deathLoopCount = 2;
    private float _prevHealth;
    private bool _wasWounded, mustFall;

    public enum Morv_KING_PHASE
    {
        IDLE, CRY, JUMP, WOUND, SPECIAL, AIM_START, AIM_LOOP, ATTACK_START, ATTACK_END, MISS, DEATH_START,
        DEATH_END, RETIRE, FALL,
    }

    protected override string[] animName => _animName;
    protected override int Complaints => 3;

    /// <summary>True once for a hard hit that he has not yet stopped to feel.</summary>
    public bool WasWounded()
    {
        (bool was, _wasWounded) = (_wasWounded, false);
        return was;
    }

    public void Quake() => GameLogic.Quake();

    protected override Box _GetCollider() =>
        Around(_phase == WOUND ? -1.5f : -0.7f, 0, 0.4f, _phase switch { CRY => 2.4f, JUMP => 2.5f, WOUND => 2.1f, _ => 1.8f });

    protected override void Init()
    {
        // Must come first, as it sets the health that _prevHealth copies.
        base.Init();
        (_idleLoopCount, _specialCount, _prevHealth) = (NewIdleCount(), _temper.RunsToAttack, health);
    }

    protected override void OnActivated()
    {
        mustFall = GameLogic.isSpecialLevel;
        Object.SetActive(!mustFall);
    }

    protected override void OnEnabled()
    {
        if (!mustFall)
            return;
        // Cleared at once, so that being enabled again does not make him fall a second time.
        mustFall = false;
        // Goes before the interrupt, or PlayAnim would cover the fall with the arrival clip.
        SkipEntrance();
        Interrupt(FALL);
    }

    protected override void PhaseUpdate()
    {
        base.PhaseUpdate();
        // Set after the base call, which may end the fall, so that he stands at Place in that same
        // frame. Halfway through the clip he is 10 rows up.
        Position = Place + Vec3.Up * (_phase == FALL ? FallRows * (1 - _time / ClipLength) * CONST.CELL_SIZE.y : 0);
    }

    protected override void Hurt(float healthBefore, bool newStage)
    {
        base.Hurt(healthBefore, newStage);
        // Hits add up: of 100 health, two of 3 since the last reset make 0.06, enough to spoil his
        // aim.
        float loss = (_prevHealth - health) / healthMax;
        if (_phase == AIM_LOOP && loss >= SpoilsAim)
            Interrupt(Afresh(With(sound: 4, MISS)));
        else if (_phase == IDLE && loss >= _temper.Wounding)
            Interrupt(With(sound: 2, WOUND));
        else if (_phase != AIM_LOOP && loss >= _temper.Wounding)
            _wasWounded = true;
    }

    protected override void Death()
    {
        CameraDebug.Shake();
        Enter(With(sound: 6, MustDie ? DEATH_START : RETIRE));
    }

    protected override Morv_KING_PHASE? NextPhase()
    {
        // The stones come as the stomp's clip ends, so a SPECIAL cut short by his death brings
        // none.
        if (_phase == SPECIAL)
            Quake();
        if (_phase == FALL)
            Land();
        return _phase switch
        {
            IDLE when !_wasWounded => --_idleLoopCount > 0 ? IDLE : Stir(),
            WOUND => Afresh(BackToIdle()),
            AIM_START => Afresh(AIM_LOOP),
            AIM_LOOP => ++_aimCount % _temper.AimLoops == 0 ? ATTACK_START : AIM_LOOP,
            ATTACK_START => Shot(),
            DEATH_START => --_deathLoopCount > 0 ? With(sound: 6, DEATH_START) : With(sound: 7, DEATH_END),
            DEATH_END or RETIRE => null,
            _ => BackToIdle(),
        };
    }

    /// <summary>Unless a hard hit is still to be felt.</summary>
    private Morv_KING_PHASE BackToIdle() => WasWounded() ? With(sound: 2, WOUND) : IDLE;

    private int NewIdleCount() => Rng.Rules.Range(_temper.FewestIdles, _temper.IdleLimit);

    /// <summary>Damage is counted anew from here.</summary>
    private Morv_KING_PHASE Afresh(Morv_KING_PHASE next)
    {
        _prevHealth = health;
        return next;
    }

    private Morv_KING_PHASE Stir()
    {
        float whim = Rng.Rules.Value;
        _idleLoopCount = NewIdleCount();
        // With 3 runs to an attack, the first two end in a tantrum and the third attacks; with 1,
        // each run does.
        if (--_specialCount > 0)
            return whim >= 0.5f ? With(sound: 1, JUMP) : With(sound: 0, CRY);
        _specialCount = _temper.RunsToAttack;
        return whim <= _temper.ThrowChance ? AIM_START : With(sound: 5, SPECIAL);
    }

    private Morv_KING_PHASE Shot()
    {
        bulletFormlet.Create(Object.Parent, bulletPosition.Position).Shot();
        return With(sound: 3, ATTACK_END);
    }

    private void Land()
    {
        CameraDebug.Shake();
        Formlets.fertelizerEffect[2].Create(Object.Parent, Place.WithZ(0.27f));
    }

    private sealed record Temper(
        int FewestIdles, int IdleLimit, int RunsToAttack, int AimLoops, float ThrowChance, float Wounding);
}
