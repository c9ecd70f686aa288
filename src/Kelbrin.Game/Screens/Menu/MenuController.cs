namespace Kelbrin;

/// <summary>
/// The root of the menu scene: it lists the screens among its children, and opens the one that the player comes back to.
/// </summary>
public sealed class MenuController : Component
{
    public const int MainIndex = 0, CreditsIndex = 1, MapIndex = 2;

    private static readonly SoundClip ClickSound = SoundClip.Named("ui/click");
    private static List<GameMenuBase> _list = [];

    /// <summary>The screen on which the menu scene opens next; -1 for the first.</summary>
    public static int startMenuIndex { get; set; } = -1;

    /// <summary>The click that all screens share, the battle's too.</summary>
    public static void Click() => Application.Platform.Speakers.Play(ClickSound, loop: false, volume: 1, pan: 0);

    public static T? GetMenu<T>() where T : GameMenuBase => _list.OfType<T>().FirstOrDefault().OrNone();

    public static T? GetMenu<T>(int index) where T : GameMenuBase => (T?)_list[index].OrNone();

    protected override void OnCreated()
    {
        _list = [.. Object.Children.Select(child => child.Get<GameMenuBase>()).OfType<GameMenuBase>()];
        _list.ForEach(screen => screen.SetActive(false));
        (_list.ElementAtOrDefault(startMenuIndex) ?? _list[MainIndex]).SetActive(true);
        startMenuIndex = -1;
        Application.TargetFrameRate = 60;
    }

    protected override void OnRemoved() => _list = [];
}
