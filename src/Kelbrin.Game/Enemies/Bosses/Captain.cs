/*
 * Plays one reaction at a time over an idle clip, with _time_ as the lock: while it is above zero,
 * React refuses and PhaseUpdate only counts down. Hits, AirHelp and long idling all go through
 * React. Death sets the clip without asking, and the level is won when that clip has run out.
 */
namespace Kelbrin;

/// <summary>Leads from his rocking horse: he calls in planes, blusters, and yelps at every tenth of his health.</summary>
public sealed class Captain : DefaultBoss
{
    private const float IdleCallEvery = 15;

    /// <summary>
    /// In the order of Morv_BOSS_ENEMY_ANIM, whose values are the clip numbers.
    /// </summary>
    private static readonly string[] _animName = ["idle", "idle4", "idle2", "idle3", "death", "retire"];
    private static Captain? _this;

    private Entrance? _entrance;

    /// <summary>What is left of the reaction that is playing.</summary>
    private float _time_;

    private float _timeIdle;

    private enum Morv_BOSS_ENEMY_ANIM { IDLE, DAMAGE, PILOT, SPECIAL, DEATH, RETIRE }

    protected override string[] animName => _animName;
    protected override int Complaints => 4;

    public static void AirHelp() => _this.OrNone()?.React(Morv_BOSS_ENEMY_ANIM.PILOT, sound: 0);

    protected override void Init()
    {
        base.Init();
        _this = this;
        _entrance = Entrance.Of(anim);
        PlayAnim((int)Morv_BOSS_ENEMY_ANIM.IDLE, 0);
    }

    protected override float PlayAnim(int clip, float time)
    {
        float left = base.PlayAnim(clip, time);
        // Comes after the base call, because Cover takes the clip now playing as the one to hold
        // back.
        _entrance?.Cover();
        return left;
    }

    protected override void Hurt(float healthBefore, bool newStage)
    {
        base.Hurt(healthBefore, newStage);
        // Compares whole tenths: of 100 health, 71 to 69 goes from 7 to 6 and he yelps, but 69 to
        // 61 stays at 6.
        if ((int)(healthBefore / healthMax / 0.1f) != (int)(health / healthMax / 0.1f))
            React(Morv_BOSS_ENEMY_ANIM.DAMAGE, sound: 2);
    }

    protected override void Death()
    {
        CameraDebug.Shake();
        _time_ = PlayAnim((int)(MustDie ? Morv_BOSS_ENEMY_ANIM.DEATH : Morv_BOSS_ENEMY_ANIM.RETIRE), 0);
    }

    protected override void PhaseUpdate()
    {
        if (_entrance?.Goes() == false)
            _entrance = null;
        // Read before the countdown, so that the frame on which a reaction ends starts the idle
        // clip just once.
        bool reacting = _time_ > 0;
        _time_ -= Time.Delta;
        if (_time_ > 0)
            return;
        if (health <= 0)
            GameLogic.GameOver(true);
        else if (reacting)
            PlayAnim((int)Morv_BOSS_ENEMY_ANIM.IDLE, 0);
        else if ((_timeIdle += Time.Delta) >= IdleCallEvery)
            React(Morv_BOSS_ENEMY_ANIM.SPECIAL, sound: 1);
    }

    private void React(Morv_BOSS_ENEMY_ANIM clip, int sound)
    {
        if (_time_ > 0 || health <= 0)
            return;
        _time_ = PlayAnim((int)clip, 0);
        // Other reactions only pause the idle clock: after 10 of idling and a call for planes, 5
        // more bring on SPECIAL.
        _timeIdle = clip == Morv_BOSS_ENEMY_ANIM.SPECIAL ? 0 : _timeIdle;
        PlaySound(sounds[sound]);
    }
}
