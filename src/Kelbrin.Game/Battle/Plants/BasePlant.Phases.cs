using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin;

public abstract partial class BasePlant
{
    private const int LastLevelOfReloadLesson = 4;

    private static readonly string[] _animName =
        ["idle", "at_start", "aim_loop", "at", "at_loop", "at_end", "rel_start", "rel_loop", "rel_end", "victory"];

    /// <summary>Seconds into the phase.</summary>
    protected float _time;

    private int _attackLoopCount, _reloadLoopCount;
    private bool _mustShot;

    public Morv_PLANT_PHASE phase { get; protected set; } = NO;

    public bool IsReloading => phase is RELOAD_START or RELOAD_LOOP or RELOAD_END;

    /// <summary>A boss's stomp has knocked the magazine out.</summary>
    public virtual void StartReload()
    {
        EnterReload();
        PlaySound(relSound);
    }

    protected static string ClipOf(Morv_PLANT_PHASE phase) => _animName[(int)phase];

    protected virtual void Init()
    {
        for (var each = IDLE; each < ALL; each++)
        {
            param[each] = anim.Clips.LengthOf(ClipOf(each));
            if (each is ATTACK or ATTACK_LOOP && param[each] > 0 && param.attackLoopPeriod > 0)
                Stretch(each, param.attackLoopPeriod);
        }
        _ammoCount = param.ammoCount;
        AfterUpgrade();
        NextPhase(false);
    }

    /// <summary>Makes a phase last so long, with its clip playing once in that time.</summary>
    protected void Stretch(Morv_PLANT_PHASE stretched, float seconds)
    {
        var clip = anim.Clips[ClipOf(stretched)];
        (param[stretched], clip.Speed) = (seconds, clip.Length / seconds);
    }

    protected void EnterReload()
    {
        (phase, _time) = (RELOAD_START, 0);
        PlayPhase(blend: false);
    }

    protected void SkipToNextPhase()
    {
        _time = 0;
        NextPhase(true);
    }

    protected virtual void UpdatePhase()
    {
        _time += Time.Delta;
        if (_time >= param[phase])
        {
            _time -= param[phase];
            if (RepeatsPhase())
                PlayPhase(blend: false);
            else
                NextPhase(false);
        }
        UpdateReload();
    }

    protected virtual bool RepeatsPhase() => phase == IDLE || (phase == AIM_LOOP && !_mustShot);

    protected virtual void NextPhase(bool blend)
    {
        var next = EndPhase();
        // The shot that ended the phase may have won the level.
        if (phase == VICTORY)
            return;
        phase = next;
        // A release that came early is used up here, so that a stomp in mid-attack cannot leave it pending.
        bool released = phase == AIM_LOOP && _mustShot;
        _mustShot &= !released;
        if (released || param[phase] <= 0)
            NextPhase(blend && !released);
        else
            PlayPhase(blend);
    }

    protected void PlayPhase(bool blend)
    {
        var clip = anim.Clips[ClipOf(phase)];
        anim.Clips.CrossFade(clip.Name, blend ? clip.Speed * clip.Length * 0.125f : 0).Time = _time * clip.Speed;
    }

    /// <summary>Does what the phase ends with, and names the one that follows.</summary>
    private Morv_PLANT_PHASE EndPhase()
    {
        switch (phase)
        {
            case ATTACK:
                OpenVolley();
                return (_attackLoopCount = param.attackLoopCount) > 0 ? ATTACK_LOOP : ATTACK_END;
            case ATTACK_LOOP:
                MakeShot();
                return --_attackLoopCount > 0 ? ATTACK_LOOP : ATTACK_END;
            case ATTACK_END when _ammoCount > 0 || param.ammoCount == 0:
                return IDLE;
            case ATTACK_END:
                BeginReload();
                return RELOAD_START;
            case RELOAD_START or RELOAD_LOOP:
                _reloadLoopCount = phase == RELOAD_START ? param.reloadLoopCount : _reloadLoopCount - 1;
                if (_reloadLoopCount > 0 && !Bonuses.isReload)
                    return RELOAD_LOOP;
                _buble.OrNone()?.Hide();
                return RELOAD_END;
            case RELOAD_END:
                (_canBuble, _ammoCount) = (true, param.ammoCount);
                SetInfo();
                return IDLE;
            default:
                return phase + 1;
        }
    }

    private void OpenVolley()
    {
        _ammoCount--;
        _wave++;
        ammoInfo?.SetInfo(_ammoCount, param.ammoCount);
        GameLogic.AddPoints(-Rules.Cost, Rules.ShotReason);
        MakeShot();
    }

    private void BeginReload()
    {
        PlaySound(relSound);
        if (GameLogic.levelLocationNumber <= LastLevelOfReloadLesson)
            ExcuseReload(seconds: 15);
        ammoInfo?.Reload(1);
    }

    private void UpdateReload()
    {
        if (!IsReloading)
            return;
        float loops = param.reloadLoopCount * param[RELOAD_LOOP];
        float left = param[phase] - _time + phase switch
        {
            RELOAD_START => loops + param[RELOAD_END],
            RELOAD_LOOP => (_reloadLoopCount - 1) * param[RELOAD_LOOP] + param[RELOAD_END],
            _ => 0,
        };
        ammoInfo?.Reload(left / (param[RELOAD_START] + loops + param[RELOAD_END]));
    }
}
