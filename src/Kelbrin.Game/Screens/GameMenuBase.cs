namespace Kelbrin;

/// <summary>A screen or popup of the game. At most one of each is open at a time.</summary>
public partial class GameMenuBase : Component
{
    private const float PopupSpeed = 4;

    /// <summary>
    /// What every scene's screens are made of, the loading screen among them. The splash and the logo are left to the scenes
    /// that show them, so that they are not held through every battle.
    /// </summary>
    public static string[] ScreenArt { get; } = ["ui/kit", "ui/icons", .. LoadingScreen.Art];

    private static GameMenuBase? _activeMenu;
    private static GameMenuBase? _activePopupMenu;

    private float _popupTime;

    public static GameMenuBase? activeMenu => _activeMenu.OrNone();

    public static GameMenuBase? activePopupMenu => _activePopupMenu.OrNone();

    /// <summary>Drawn over the full screen instead of replacing it.</summary>
    public bool popup { get; set; }

    /// <summary>Where the back action leads when no way back is remembered.</summary>
    public GameMenuBase? back { get; set; }

    /// <summary>The parts that spring up when a popup opens.</summary>
    public SceneObject[] popupScale { get; set; } = [];

    /// <summary>The open popup is on top, or without one the open full screen.</summary>
    public bool IsOnTop => this == (activePopupMenu ?? activeMenu);

    /// <summary>The way back that <see cref="OpenWithBack"/> remembered, until it has been taken.</summary>
    protected GameMenuBase? _backMenu { get; private set; }

    public static void CloseOpened()
    {
        activeMenu?.SetActive(false);
        activePopupMenu?.SetActive(false);
    }

    /// <summary>A full screen closes everything else; a popup only another popup.</summary>
    public void Open()
    {
        if (!popup)
            CloseOpened();
        Appear();
    }

    public virtual void OpenWithBack(GameMenuBase? back)
    {
        _backMenu = back;
        Appear();
    }

    /// <summary>Leaves the screen, if it is on top, for the one it was opened from.</summary>
    public virtual void ClickBackButton()
    {
        if (!IsOnTop)
            return;
        var target = _backMenu.OrNone() ?? back.OrNone();
        _backMenu = null;
        SetActive(false);
        target?.SetActive(true);
        ClickButton();
    }

    /// <summary>Shows or hides the screen without a sound or a movement; showing displaces the other of its kind.</summary>
    public virtual void SetActive(bool value)
    {
        Object.SetActive(value);
        ref var active = ref popup ? ref _activePopupMenu : ref _activeMenu;
        if (value)
        {
            if (active != this)
                active.OrNone()?.SetActive(false);
            active = this;
        }
        else if (active == this)
        {
            active = null;
        }
    }

    public void ClickButton() => MenuController.Click();

    protected override void OnCreated() => Init();

    protected override void Step()
    {
        // Taken, so that the press that closes a popup does not reach the screen beneath as well.
        if (IsOnTop && Input.TakeKey(Key.Back))
            ClickBackButton();
        if (_popupTime <= 0)
            return;
        _popupTime -= PopupSpeed * Time.Delta;
        ScaleTo(_popupTime > 0 ? Spring(1 - _popupTime) : 1);
    }

    /// <summary>A parabola from 0 to 1 that overshoots by a tenth on its way.</summary>
    private static float Spring(float part) => (1 - MathF.Pow(1.3f * part - 1, 2)) / 0.91f;

    private void Appear()
    {
        _popupTime = popup ? 1 : 0;
        ScaleTo(popup ? 0 : 1);
        SetActive(true);
        ClickButton();
    }

    private void ScaleTo(float scale)
    {
        foreach (var part in popupScale)
            part.LocalScale = Vec2.One * scale;
    }
}
