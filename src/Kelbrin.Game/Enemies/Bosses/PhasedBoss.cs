using System.Runtime.CompilerServices;

namespace Kelbrin;

/// <summary>
/// A boss whose phases are his clips, by number: as one ends he picks the next, and after his last the level is won.
/// </summary>
public abstract class PhasedBoss<TPhase> : DefaultBoss where TPhase : struct, Enum
{
    private Entrance? _entrance;
    private bool _gone;

    /// <summary>The first phase, until he picks another.</summary>
    protected TPhase _phase { get; private set; }

    /// <summary>None when the phase that ended was his last.</summary>
    protected abstract TPhase? NextPhase();

    protected void Enter(TPhase phase)
    {
        _phase = phase;
        PlayAnim(Unsafe.BitCast<TPhase, int>(phase), _time);
    }

    protected void Interrupt(TPhase phase)
    {
        _time = 0;
        Enter(phase);
    }

    protected TPhase With(int sound, TPhase phase)
    {
        PlaySound(sounds[sound]);
        return phase;
    }

    /// <summary>He comes in some other way, which his rules show.</summary>
    protected void SkipEntrance() => _entrance = null;

    protected override float PlayAnim(int clip, float time)
    {
        float left = base.PlayAnim(clip, time);
        _entrance?.Cover();
        return left;
    }

    protected override void Init()
    {
        base.Init();
        _entrance = Entrance.Of(anim);
        Enter(_phase);
    }

    protected override void PhaseUpdate()
    {
        if (_entrance?.Goes() == false)
            _entrance = null;
        if (_gone)
        {
            GameLogic.GameOver(true);
        }
        else if (FinishClip())
        {
            var next = NextPhase();
            _gone = next is null;
            if (next is { } phase)
                Enter(phase);
        }
    }
}
