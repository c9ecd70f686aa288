namespace Kelbrin;

/// <summary>A power-up's button: it counts the charges, greys out when useless and blinks when it would help.</summary>
public sealed class PowerupButton : Component
{
    public const int ANNIHILATION = Powerup.Airstrike, UNTOUCHABLE = Powerup.Untouchable, FIRS_AID = Powerup.FirstAid;

    private const int FreeCharges = 2, MostShown = 99, Crowd = 7;
    private const float LockSeconds = 3, SecondsBeforeBlink = 12, BlinkSeconds = 4;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required int id;

    /// <summary>The number of charges; its parent is the badge that holds it.</summary>
    public required Label count;

    public required Button button;
    public required Image face;
    public required SceneObject flash;

    /// <summary>Shown while the power-up is being introduced.</summary>
    public required SceneObject hint;

    /// <summary>The face while the power-up is not available, and while it is.</summary>
    public required Picture[] backButtonSprite;

    /// <summary>False on the levels before the one that introduces the power-up has been won.</summary>
    public bool canUse = true;

    /// <summary>The charges last shown; -1 for not available, and at first a value that never is.</summary>
    private int _count = -100;

    /// <summary>Free charges of an introduction, which only a win keeps.</summary>
    private int _extra;

    private float _lockTime;

    /// <summary>Runs up to the next blink, and is below 0 during one.</summary>
    private float _time;

    private bool IsUsable => _count >= 0 && !GameLogic.isEnd && !GameLogic.isStartingLevel && id switch
    {
        FIRS_AID => Fertilizer.CanRestore(),
        UNTOUCHABLE => _lockTime <= 0,
        _ => GameLogic.CanAnnihilation(),
    };

    /// <summary>Against a crowd, the one of the two weapons that the player has more of speaks up.</summary>
    private bool WouldHelp => id == FIRS_AID
        ? Fertilizer.GetCount() < Fertilizer.MaxCount / 2
        : BaseEnemy.all.Count >= Crowd
            && id == (Upgrade.GetSpec(ANNIHILATION) < Upgrade.GetSpec(UNTOUCHABLE) ? UNTOUCHABLE : ANNIHILATION);

    public void Reset()
    {
        _extra = 0;
        canUse &= PowerupLesson.All[id].IsLearned;
        button.DisabledColor = Color.White;
    }

    public void AddExtra()
    {
        _extra = FreeCharges;
        if (Upgrade.GetSpec(id) < 0)
            Upgrade.AddSpec(id, -Upgrade.GetSpec(id));
        canUse = true;
    }

    public bool UseExtra()
    {
        if (_extra <= 0)
            return false;
        _extra--;
        return true;
    }

    public void WinLevel()
    {
        if (_extra > 0)
            Upgrade.AddSpec(id, _extra);
        _extra = 0;
    }

    public void SetLockTime() => _lockTime = LockSeconds;

    /// <summary>Brings the button up to date, and lets its clocks run for one frame.</summary>
    public void Refresh()
    {
        float elapsed = GameLogic.isPause ? 0 : Time.Delta;
        _lockTime = MathF.Max(_lockTime - elapsed, 0);
        ShowCharges(canUse ? Upgrade.GetSpec(id) + _extra : -1);
        bool usable = IsUsable;
        if (button.Interactable && !usable)
            _time = 0;
        button.Interactable = usable;
        button.DisabledColor = _count < 0 ? Color.White : Grey;
        Blink(elapsed);
    }

    protected override void Step() => Refresh();

    private void ShowCharges(int charges)
    {
        if (charges == _count)
            return;
        _count = charges;
        count.Text = Math.Min(charges, MostShown).ToStringMy();
        count.Object.Parent?.SetActive(charges >= 0);
        face.Picture = backButtonSprite[charges >= 0 ? 1 : 0];
    }

    /// <summary>
    /// The wait starts afresh when the button greys out and runs on while it is grey, so a button that comes back
    /// after a long wait speaks up at once if it would help.
    /// </summary>
    private void Blink(float elapsed)
    {
        _time += elapsed;
        if (_time > SecondsBeforeBlink && button.Interactable && WouldHelp)
            _time = -BlinkSeconds;
        flash.SetActive(_time < 0);
    }
}
