/*
 * Steers the phases of JumpEnemy through its overrides. StartSpecial steps in after a step, to
 * box, and after a jump, to rest, for which LAND_END is repeated until _idleCount runs out. Once
 * beaten he dies or runs off, and the level is won only when he is removed from the field.
 */
using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;
using Clips = Kelbrin.Morv_JUMP_ENEMY_ANIM;

namespace Kelbrin;

/// <summary>
/// The boss who walks: he shadow-boxes after every step and rests after every jump. Beaten, he mostly runs away.
/// </summary>
public sealed class Vorix : JumpEnemy
{
    private const int RestsAfterJump = 6;

    /// <summary>
    /// Renames two clips in place, so that the clip numbers still fit; "idle" stands in for the
    /// landing because LAND_END is his rest.
    /// </summary>
    private static readonly string[] OwnClips =
        [.. _animName.Select(name => name switch { "land_end" => "idle", "spc_start" => "spc", _ => name })];

    /// <summary>His landing, and his shadow-boxing.</summary>
    public required SoundClip[] sounds;

    private int _idleCount;

    protected override string[] animName => OwnClips;

    // The level could not end with its boss inside a frog.
    public override bool CanEat() => false;

    protected override Box _GetCollider() => Around(-0.5f, 0, 0.3f, 2);

    protected override void Init()
    {
        base.Init();
        SetHealth(GameLogic.GetBossHealth(Morv_BOSS_TYPE.VORIX));
        Retime((int)Clips.MOVE, 1 / GameLogic.vorixSpeed);
    }

    /// <summary>
    /// True when it has entered a phase itself.
    /// </summary>
    protected override bool StartSpecial()
    {
        if (phase == MOVE_TO_CELL)
        {
            Enter(SPECIAL_START, Clips.SPECIAL_START);
            PlaySound(sounds[1]);
            return true;
        }
        if (phase != JUMP_END)
            return false;
        (_currentNode, _idleCount) = (_nextNode, RestsAfterJump);
        Enter(LAND_END, Clips.LAND_END);
        return true;
    }

    protected override void StartSpecialEnd() => Pass(SPECIAL_END);

    protected override void NextPhase()
    {
        if (phase == JUMP)
        {
            PlaySound(sounds[0]);
            CameraDebug.Shake(1.5f);
        }
        // Of six rests StartSpecial starts the first and this the other five; the sixth to end
        // brings the count to 0 and he moves on.
        if (phase == LAND_END && --_idleCount > 0)
            Enter(LAND_END, Clips.LAND_END);
        else
            base.NextPhase();
    }

    protected override void StartDeath(bool burn)
    {
        if (CONST.MUST_BOSS_DIE(Morv_BOSS_TYPE.VORIX, GameLogic.locationNumber, GameLogic.levelNumber))
            base.StartDeath(burn: false);
        else
            RunAway();
        Enemies.StartWin();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // His last phase tells a beaten boss from one removed for another reason, which wins
        // nothing.
        if (phase is ESCAPE or DEATH_START or DEATH_LOOP)
            GameLogic.GameOver(true);
    }

    private void RunAway()
    {
        // Taken before Retime changes the clip's length, so that his stride does not jump: 0.3
        // into a clip of 0.6 becomes 0.5 into one of 1.
        float share = _time / ClipLength;
        // Drops the rests still due, which would hold him in LAND_END.
        _idleCount = 0;
        StartRetire();
        ClearEffects();
        PlaySound(deathSound);
        Retime((int)Clips.MOVE, anim?.Clips.LengthOf("mov") ?? 1);
        _time = share * ClipLength;
    }
}
