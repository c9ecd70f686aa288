namespace Kelbrin.Engine;

/// <summary>The running program and the machine around it.</summary>
public static class Application
{
    private static IPlatform? _platform;

    public static IPlatform Platform
    {
        get => _platform ?? throw new InvalidOperationException("The engine has not been started.");
        internal set => _platform = value;
    }

    public static string DataFolder => Platform.DataFolder;

    /// <summary>The wall clock. The game reads no other, so that tests can move it.</summary>
    public static DateTime UtcNow => Platform.UtcNow;

    /// <summary>The wall clock in whole milliseconds since 1970.</summary>
    public static long UnixMilliseconds => (UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static bool IsNetworkReachable => Platform.IsNetworkReachable;

    /// <summary>Random, made once and kept with the settings, so that a copied data folder is still the same device.</summary>
    public static string DeviceId => Settings.DeviceId;

    /// <summary>The window has lost the focus or is minimised.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool IsQuitting { get; internal set; }

    /// <summary>The most frames drawn in a second; the game itself always takes sixty steps.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    /// <summary>Holds the screen saver off.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static void Quit() => Platform.Quit();

    /// <summary>Opens a web or mail address outside the game. Anything else could start a program and is refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Platform.Open(uri);
        else
            Log.Warning($"Not opened, as it is no web or mail address: \"{address}\"");
    }
}
