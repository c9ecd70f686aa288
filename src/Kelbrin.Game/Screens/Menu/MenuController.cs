namespace Kelbrin;

/// <summary>The root of the menu scene.</summary>
public sealed class MenuController : Component
{
    private static SoundSource? _audioSource;

    /// <summary>Plays the click that all screens share, where a menu root has brought one.</summary>
    public static void Click() => _audioSource.OrNone()?.Play();

    protected override void OnCreated() => _audioSource = Object.Get<SoundSource>();
}
