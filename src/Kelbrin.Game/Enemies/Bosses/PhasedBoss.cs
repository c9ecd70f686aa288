using System.Runtime.CompilerServices;

namespace Kelbrin;

/// <summary>
/// A boss whose phases are his clips, by number: as one ends he picks the next, and after his last the level is won.
/// </summary>
public abstract class PhasedBoss<TPhase> : DefaultBoss where TPhase : struct, Enum
{
    private bool _entering, _gone;

    /// <summary>The first phase, until he picks another.</summary>
    protected TPhase _phase { get; private set; }

    /// <summary>None when the phase that ended was his last.</summary>
    protected abstract TPhase? NextPhase();

    protected void Enter(TPhase phase)
    {
        (_phase, _entering) = (phase, false);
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

    protected override void Init()
    {
        base.Init();
        Enter(_phase);
        _entering = anim?.Clips.Play("enter") is not null;
    }

    protected override void PhaseUpdate()
    {
        if (_gone)
        {
            GameLogic.GameOver(true);
        }
        else if (_entering)
        {
            if (anim is { Clips.IsPlaying: false })
                Interrupt(_phase);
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
