/*
 * Cycles through loading, a number of loops drawn anew each time, and then whatever RELOAD_END
 * picks by _specialCount: a taunt or misfire for counts 1 to 7, a real shot at 8. An attack is a
 * pair of phases, and Fire creates the bullet between them. StartReload and ReloadLoop let a
 * caller put him into the cycle directly.
 */
using Quadrel;
using static Kelbrin.Mordavik.MORDAVIK_PHASE;

namespace Kelbrin;

/// <summary>Loads his mortar for ever. Seven times in eight it comes to a taunt or a misfire; the eighth hits a bed.</summary>
public sealed class Mordavik : PhasedBoss<Mordavik.MORDAVIK_PHASE>
{
    private const int LoadsToAShot = 8;

    /// <summary>
    /// In the order of MORDAVIK_PHASE, which supplies the clip numbers.
    /// </summary>
    private static readonly string[] _animName =
    [
        "idle_start", "idle_loop", "idle_end", "idle2", "idle4", "idle3_start", "idle3_end", "at_start",
        "at_end", "at2_start", "at2_end",
        "death", "retire",
    ];

    public required SceneObject ball;
    public required SceneObject muzzle;
    public required ParticleEmitter stars;
    public required ITemplate<MordavikBullet> bullet;

    private int _reloadLoopCount, _specialCount;

    public enum MORDAVIK_PHASE
    {
        /// <summary>
        /// Each attack's END must directly follow its START, since Fire returns the phase plus one.
        /// </summary>
        RELOAD_START, RELOAD_LOOP, RELOAD_END, SPECIAL_1, SPECIAL_2, ATTACK_MISS_START, ATTACK_MISS_END,
        ATTACK_1_START, ATTACK_1_END, ATTACK_2_START, ATTACK_2_END, DEATH, RETIRE,
    }

    protected override string[] animName => _animName;
    protected override int Complaints => 4;

    public void StartReload() => Enter(RELOAD_START);

    public void ReloadLoop()
    {
        // The end of RELOAD_START normally hides the ball; entering the loop directly skips that.
        ball.SetActive(false);
        Enter(RELOAD_LOOP);
    }

    protected override Box _GetCollider() => Around(-1, 0, 0.2f, 2);

    protected override void Death()
    {
        CameraDebug.Shake();
        // Death cuts in without NextPhase, which would otherwise put the stars out.
        stars.Stop();
        Enter(MustDie ? DEATH : RETIRE);
    }

    protected override MORDAVIK_PHASE? NextPhase()
    {
        // Stays ahead of the switch, which may light the stars for the next phase through Lit.
        stars.Stop();
        // A draw of 8 plays RELOAD_LOOP eight times, the last bringing the count to 0.
        if (_phase == RELOAD_START)
            _reloadLoopCount = Rng.Rules.Range(8, 13);
        if (_phase is RELOAD_START or ATTACK_MISS_END or ATTACK_1_END or ATTACK_2_END)
            ball.SetActive(_phase != RELOAD_START);
        return _phase switch
        {
            RELOAD_START => RELOAD_LOOP,
            RELOAD_LOOP => --_reloadLoopCount > 0 ? RELOAD_LOOP : RELOAD_END,
            RELOAD_END => ++_specialCount % LoadsToAShot == 0 ? Aim() : Taunt(),
            ATTACK_MISS_START or ATTACK_1_START or ATTACK_2_START => Fire(),
            ATTACK_MISS_END => With(sound: 2, SPECIAL_2),
            DEATH or RETIRE => null,
            _ => RELOAD_START,
        };
    }

    private MORDAVIK_PHASE Aim() => Rng.Rules.Value >= 0.5f ? ATTACK_2_START : Lit(ATTACK_1_START);

    private MORDAVIK_PHASE Taunt() => Rng.Rules.Range(0, 3) switch
    {
        0 => With(sound: 0, SPECIAL_1),
        1 => With(sound: 2, SPECIAL_2),
        _ => With(sound: 1, Lit(ATTACK_MISS_START)),
    };

    private MORDAVIK_PHASE Lit(MORDAVIK_PHASE next)
    {
        stars.Play();
        return next;
    }

    private MORDAVIK_PHASE Fire()
    {
        var shot = bullet.Create(Object.Parent, muzzle.Position);
        // Only a misfire is dropped; the other two attacks aim at a bed.
        if (_phase == ATTACK_MISS_START)
        {
            shot.Fall();
        }
        else
        {
            shot.Shot();
            StartAttack();
        }
        return _phase + 1;
    }
}
