namespace Kelbrin;

/// <summary>The game's own door to the ads.</summary>
public static class Ulx_ADV
{
    /// <summary>The ad layer knows no device.</summary>
    public static string getDeviceID() => "";
}
