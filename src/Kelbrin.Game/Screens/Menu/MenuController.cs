namespace Kelbrin;

/// <summary>The root of the menu scene.</summary>
public sealed class MenuController : Component
{
    private static SoundSource? _audioSource;

    /// <summary>The screen on which the menu scene opens: 0 is the main menu, 2 the map.</summary>
    public static int startMenuIndex { get; set; }

    /// <summary>Plays the click that all screens share, where a menu root has brought one.</summary>
    public static void Click() => _audioSource.OrNone()?.Play();

    protected override void OnCreated() => _audioSource = Object.Get<SoundSource>();
}
