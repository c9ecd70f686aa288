/*
 * Gathers fixed constants, flags and sizes that can be set while the program runs, and support
 * values that are looked up in the options at each read.
 */
namespace Master;

/// <summary>Settings that the framework offers to a game.</summary>
public static class MasterConst
{
    /// <summary>
    /// Constants are compiled into the assemblies that use them, so a changed value reaches those
    /// only when they are rebuilt.
    /// </summary>
    public const bool UseNetworkTime = true, TestSwitch = true;
    public const int NetworkTimeMode = 0;
    public const float TestInterval = 5;

    public static bool PausePhysics2D { get; set; }
    public static bool PausePhysics3D { get; set; }
    public static int CoinFlySize { get; set; } = 98;
    public static int MedalFlySize { get; set; } = 78;
    public static bool ShowMoney { get; set; }

    public static string SupportAppKey => Options.Get("support.appKey");
    public static string SupportHost => Options.Get("support.host");
    public static string SupportAppId => Options.Get("support.appId");
}
