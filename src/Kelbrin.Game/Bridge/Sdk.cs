/*
 * Gives the game typed operations that each come down to one verb, one key from SdkConst and fixed
 * filler arguments. OnGameInit has to run first: it obtains the bridge, reads the log switches,
 * registers the A/B listener and only then reports the start to the native side. The other
 * operations keep no state and ask Mgr again on each call.
 */
using sdk.bridge;
using sdk.bridge.android;
using static sdk.SdkConst;

namespace sdk;

/// <summary>What the rest of the game asks of the device: one named operation for each key.</summary>
public static partial class Sdk
{
    public const string Version = "SDK_18.1.0";

    public static bool IsEmptyPackage => Mgr.IsEmptyPackage;

    /// <summary>Starts the bridge; the application root calls it once.</summary>
    public static void OnGameInit()
    {
        // The order matters. SdkTest.Init sets NeedLog, on which the line from Announce depends,
        // and SdkAb.Init registers its listener before GAME_INIT goes out, so that events set off
        // by it find the listener in place.
        var bridge = Mgr.GetBridge();
        SdkTest.Init();
        SdkAb.Init();
        Announce(bridge);
        AndroidClass.Log();
        On(GAME_INIT, 0, "");
    }

    public static void OnGameEnter() => On(GAME_ENTER, 0, "");
    /// <summary>
    /// The message becomes the single part of the line; a null message leaves just the tag.
    /// </summary>
    public static void Log(object? message) => SdkLog.Log(false, [message]);

    public static bool IsUpdateUser() => Is(UPDATE_USER, 0, "");
    public static bool IsSdkReady() => Is(SDK_READY, 0, "");
    public static bool IsNetworkOk() => Is(NETWORK_OK, 0, "");
    /// <summary>
    /// The package name travels as the string argument: IsInstalled("a.b") asks
    /// Mgr.Is("isInstalled", 0, "a.b").
    /// </summary>
    public static bool IsInstalled(string packageName) => Is(IS_INSTALLED, 0, packageName);
    public static bool HasAmazon() => IsInstalled("com.amazon.mShop.android.shopping");

    public static bool LaunchApp(string packageName) => Jump(LAUNCH_APP, packageName, 0);
    /// <summary>
    /// The bool answer of Jump is dropped here, so the caller cannot learn whether the page opened;
    /// LaunchApp and Jump2PrivacyCenter do return it.
    /// </summary>
    public static void Jump2Feedback(string eMai) => Jump(FEEDBACK, eMai, 0);
    public static void Jump2SendEmail(string eMai) => Jump(SEND_EMAIL, eMai, 0);
    public static bool Jump2PrivacyCenter(string url) => Jump(PRIVACY_CENTER, url, 0);
    public static void Jump2TermsUse(string url) => Jump(TERMS_USE, url, 0);
    public static void Jump2GpMark() => Jump(MARKET, "", 0);
    public static void Jump2Amazon() => Jump(AMAZON, "", 0);
    public static void CopyTextToClipboard(string text) => Set(COPY_TEXT_TO_CLIPBOARD, 0, false, text, null);

    public static int GetNotchScreen() => GetInt(NOTCH_SCREEN, 0, "");
    public static int GetVersionCode() => GetInt(VERSION_CODE, 0, "");
    public static string GetVersionName() => GetString(VERSION_NAME, 0, "");
    public static string GetPackageName() => GetString(PACKAGE_NAME, 0, "");
    public static string GetProductId() => GetString(PRODUCT_ID, 0, "");
    public static string GetAppName() => GetString(APP_NAME, 0, "");
    public static string GetBuglyId() => GetString(BUGLY_ID, 0, "");
    public static string GetEmail() => GetString(EMAIL, 0, "");
    public static string GetHost() => GetString(HOST, 0, "");
    public static string GetHeader() => GetString(HEADER, 0, "");
    public static string GetGaId() => GetString(GA_ID, 0, "");
    public static string GetSysLanguageCode() => GetString(SYS_LANGUAGE_CODE, 0, "");
    public static string GetSysCountryCode() => GetString(SYS_COUNTRY_CODE, 0, "");
    public static string GetNetCountryCode() => GetString(AB_NTP_COUNTRY_CODE, 0, "");
    public static string GetMediaSource() => GetString(MEDIA_SOURCE, 0, "");
    public static string GetMediaSourceAdSet() => GetString(MEDIA_SOURCE_AD_SET, 0, "");

    /// <summary>
    /// The first key names the kind of value and the caller's key goes in the string argument:
    /// GetIntConfig("x") asks for "config_intValue" with "x". No default is applied, unlike the
    /// getters of SdkAb.
    /// </summary>
    public static string GetStringConfig(string key) => GetString(CONFIG_STRING_VALUE, 0, key);
    public static bool GetBoolConfig(string key) => Is(CONFIG_BOOLEAN_VALUE, 0, key);
    public static int GetIntConfig(string key) => GetInt(CONFIG_INT_VALUE, 0, key);
    public static double GetDoubleConfig(string key) => GetDouble(CONFIG_DOUBLE_VALUE, 0, key);

    /// <summary>
    /// The warning goes straight to the engine log, so it appears even when NeedLog is off, while
    /// the ordinary line is dropped then. An EmptyProxy gives "EmptyProxy--Version:SDK_18.1.0".
    /// </summary>
    private static void Announce(IBridge bridge)
    {
        var line = $"{bridge.GetType().Name}--Version:{Version}";

        // A stand-in bridge should never reach a player unnoticed.
        if (bridge is DefaultProxy or EmptyProxy)
            Kelbrin.Engine.Log.Warning(line);
        else
            Log(line);
    }
}
