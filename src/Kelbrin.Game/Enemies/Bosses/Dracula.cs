/*
 * Idles for a drawn number of clips, plays one pastime and idles again, with PhasedBoss asking
 * NextPhase at each clip's end. Ordinary damage is swallowed by ApplyDamage; what hurts him comes
 * through ApplyDamageBoss, which calls the BaseEnemy method and so passes that override by. Death
 * breaks into whatever he is doing.
 */
using Quadrel;
using static Kelbrin.Dracula.DRACULA_PHASE;

namespace Kelbrin;

/// <summary>Laughs at shots: only the bombs that carrots carry to him hurt him.</summary>
public sealed class Dracula : PhasedBoss<Dracula.DRACULA_PHASE>
{
    private static readonly string[] _animName = ["idle", "idle1", "idle2", "idle3", "idle4", "death", "escape", "retire"];

    private int _idleLoopCount = NewIdleCount();

    public enum DRACULA_PHASE { IDLE, IDLE_1, IDLE_2, IDLE_3, IDLE_4, DEATH, DEATH_END, RETIRE }

    protected override string[] animName => _animName;

    public override void ApplyDamage(float value, bool burn) { }

    protected override Box _GetCollider() => Around(-0.7f, 0, 0.4f, 1.8f);

    /// <summary>
    /// The stage is already counted when this runs, so one passed during a pastime gets no reaction
    /// later.
    /// </summary>
    protected override void Hurt(float healthBefore, bool newStage)
    {
        if (newStage && _phase == IDLE)
            Interrupt(With(sound: 2, IDLE_3));
    }

    protected override void Death() => Interrupt(MustDie ? DEATH : RETIRE);

    /// <summary>
    /// A count of 6 gives six full idle clips, the sixth bringing it to 0; an idle that is
    /// interrupted is not counted.
    /// </summary>
    protected override DRACULA_PHASE? NextPhase() => _phase switch
    {
        IDLE when --_idleLoopCount <= 0 => Pastime(),
        DEATH => DEATH_END,
        DEATH_END or RETIRE => null,
        _ => IDLE,
    };

    private static int NewIdleCount() => Rng.Rules.Range(6, 12);

    private DRACULA_PHASE Pastime()
    {
        _idleLoopCount = NewIdleCount();
        return Rng.Rules.Value switch
        {
            < 0.33f => With(sound: 0, IDLE_1),
            < 0.66f => With(sound: 1, IDLE_2),
            _ => With(sound: 3, IDLE_4),
        };
    }
}
