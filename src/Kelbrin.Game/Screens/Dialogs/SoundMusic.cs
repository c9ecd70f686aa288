/*
 * Keeps two static switches, each a cached field mirrored in Settings as 1 or 0. Restore fills the
 * fields at launch; later changes go through the setters, which store the value and raise the
 * event. Only sound acts further here, through Listener.Volume.
 */
namespace Kelbrin;

/// <summary>The sound and vibration switches.</summary>
public sealed class SoundMusic : Component
{
    public const string KEY_SOUND = "tovak_sound", KEY_VIBRO = "tovak_vibro";

    private static bool _isOnSound = true, _isOnVibro = true;

    public static event Action<bool>? onChangeSound;
    public static event Action<bool>? onChangeVibro;

    public static bool isOnSound
    {
        get => _isOnSound;
        set
        {
            // The field is set before the event, so a handler that reads the property sees the new
            // value.
            _isOnSound = value;
            Settings.SetInt(KEY_SOUND, value ? 1 : 0);
            onChangeSound?.Invoke(value);
            ApplyVolume();
        }
    }

    public static bool isOnVibro
    {
        get => _isOnVibro;
        set
        {
            _isOnVibro = value;
            Settings.SetInt(KEY_VIBRO, value ? 1 : 0);
            onChangeVibro?.Invoke(value);
        }
    }

    /// <summary>Sets the switches as the player left them. Called at launch, before anything sounds.</summary>
    public static void Restore()
    {
        // Writes the fields, not the properties, so nothing is stored again and no event is
        // raised. Without a stored value a switch is on.
        _isOnSound = Settings.GetInt(KEY_SOUND, 1) != 0;
        _isOnVibro = Settings.GetInt(KEY_VIBRO, 1) != 0;
        ApplyVolume();
    }

    public static void ToggleSound() => isOnSound = !isOnSound;

    public static void ToggleVibro() => isOnVibro = !isOnVibro;

    private static void ApplyVolume() => Listener.Volume = _isOnSound ? 1 : 0;
}
