/*
 * Holds the texts by which Sdk, SdkAb, SdkLog, SdkTest and SdkTrack address the native side, and
 * the values that stand for a missing answer. A text is the contract, not the constant's name:
 * renaming a constant is harmless to the exchange, while changing its text breaks it. Some keys
 * are sent with a verb, others, such as those with "_on" after their prefix, come in as events.
 */
namespace sdk;

/// <summary>The keys that the game and the native side exchange, and the answers that mean "not available".</summary>
public static class SdkConst
{
    /// <summary>
    /// A real -1 cannot be told from a missing value, so SdkAb.GetAbIntValue replaces both with the
    /// caller's default.
    /// </summary>
    public const int DEFAULT_INT = -1;
    /// <summary>
    /// -1 has an exact float form, so the constant pattern in SdkAb.GetAbFloatValue matches it
    /// reliably.
    /// </summary>
    public const float DEFAULT_FLOAT = -1f;
    public const double DEFAULT_DOUBLE = -1.0;
    /// <summary>
    /// SdkAb.GetCurrentNtpTime passes this on as it is, so callers must test for it before they
    /// calculate with the time.
    /// </summary>
    public const long DEFAULT_LONG = -1;
    public const string DEFAULT_STRING = "";

    // The verbs, as the native side's description names them.
    public const string METHOD_ON = "on";
    public const string METHOD_DO = "do";
    public const string METHOD_IS = "is";
    public const string METHOD_JUMP = "jump";
    public const string METHOD_SET = "set";
    public const string METHOD_GET_INT = "getInt";
    public const string METHOD_GET_STRING = "getString";
    public const string METHOD_GET_LONG = "getLong";
    public const string METHOD_GET_FLOAT = "getFloat";
    public const string METHOD_GET_DOUBLE = "getDouble";
    public const string METHOD_GET_OBJECT = "getObject";

    // Application events, pages and other applications.
    public const string GAME = "game";
    /// <summary>
    /// Begins with a capital, unlike "gameEnter" below; the difference is part of the text.
    /// </summary>
    public const string GAME_INIT = "GameInit";
    public const string GAME_ENTER = "gameEnter";
    /// <summary>
    /// The address to open goes in the string argument of Jump.
    /// </summary>
    public const string PRIVACY_CENTER = "privacyCenter";
    public const string TERMS_USE = "termsUse";
    public const string FEEDBACK = "feedback";
    public const string SEND_EMAIL = "sendEmail";
    public const string MARKET = "market";
    public const string URL = "url";
    public const string AMAZON = "amazon";
    /// <summary>
    /// Sent with the package name as the string; the bool answer goes back to the caller.
    /// </summary>
    public const string LAUNCH_APP = "launchApp";
    /// <summary>
    /// Sent through Set with the text as the string, false for the bool and null for the object.
    /// </summary>
    public const string COPY_TEXT_TO_CLIPBOARD = "copyTextToClipboard";

    // Device, install and application information.
    public const string ALLOW_GAME_FUN = "allowGameFun";
    public const string HAS_AMAZON = "hasAmazon";
    /// <summary>
    /// Takes the package name as the string. Sdk.HasAmazon uses this key with a fixed name.
    /// </summary>
    public const string IS_INSTALLED = "isInstalled";
    public const string UPDATE_USER = "updateUser";
    public const string NETWORK_OK = "networkOk";
    public const string SDK_READY = "sdkReady";
    /// <summary>
    /// The answer is the text of a JSON object, such as {"log":true}, which SdkTest.GetTest reads
    /// member by member.
    /// </summary>
    public const string TEST_CONFIG = "testConfig";
    /// <summary>
    /// The text has a capital L that the constant's name does not suggest.
    /// </summary>
    public const string BUGLY_ID = "bugLyId";
    public const string MEDIA_SOURCE = "mediaSource";
    public const string MEDIA_SOURCE_AD_SET = "mediaSourceAdSet";
    public const string SYS_LANGUAGE_CODE = "sysLanguageCode";
    public const string SYS_COUNTRY_CODE = "sysCountryCode";
    public const string APP_NAME = "appName";
    public const string EMAIL = "email";
    public const string HOST = "host";
    public const string HEADER = "header";
    public const string GA_ID = "gaId";
    public const string PRODUCT_ID = "productId";
    public const string VERSION_NAME = "versionName";
    public const string NOTCH_SCREEN = "notchScreen";
    public const string VERSION_CODE = "versionCode";
    public const string PACKAGE_NAME = "packageName";
    public const string JSON_NAME = "util_getConfigJson";

    // Test and log switches.
    public const string TEST_MODE = "testMode";
    /// <summary>
    /// Sent with the new state in the bool argument. The member "ostrellog" in the test
    /// configuration is a separate, lower-case text.
    /// </summary>
    public const string OSTREL_LOG = "ostrelLog";
    /// <summary>
    /// Carries one finished log line, tag included, from SdkLog on iOS.
    /// </summary>
    public const string PRINT_LOG = "PrintLog";

    // Remote configuration and network time.
    public const string CONFIG_STRING_VALUE = "config_stringValue";
    /// <summary>
    /// Asked with Is, the name of the wanted value going in the string argument.
    /// </summary>
    public const string CONFIG_BOOLEAN_VALUE = "config_booleanValue";
    public const string CONFIG_INT_VALUE = "config_intValue";
    public const string CONFIG_DOUBLE_VALUE = "config_doubleValue";
    public const string AB_STRING_VALUE = "ab_stringValue";
    /// <summary>
    /// A bool has no spare value for "not available", which is why SdkAb.GetAbBooleanValue takes no
    /// default.
    /// </summary>
    public const string AB_BOOLEAN_VALUE = "ab_booleanValue";
    /// <summary>
    /// Asked by SdkAb.HadInitNtpTime until the time event has been seen.
    /// </summary>
    public const string AB_HAS_INIT_NTP_TIME = "ab_hasInitNtpTime";
    public const string AB_INT_VALUE = "ab_intValue";
    public const string AB_FLOAT_VALUE = "ab_floatValue";
    public const string AB_ON_FAILED = "ab_onFailed";
    /// <summary>
    /// Comes in as an event. SdkAb compares it without regard to case, then renews its cached flag
    /// and calls the A/B listeners.
    /// </summary>
    public const string AB_ON_SUCCESS = "ab_onSuccess";
    /// <summary>
    /// Also an incoming event; it marks network time as known and calls the time listeners.
    /// </summary>
    public const string AB_ON_CURRENT_SERVER_TIME = "ab_onCurrentServerTime";
    /// <summary>
    /// Read by Sdk.GetNetCountryCode, apart from the country code of the system.
    /// </summary>
    public const string AB_NTP_COUNTRY_CODE = "ab_ntpCountryCode";
    public const string AB_NTP_TIME = "ab_ntpTime";

    // Ad commands; the integer argument is the placement's position.
    public const string AD_LOAD_AD = "ad_loadAd";
    public const string AD_LOAD_2_SHOW_BANNER = "ad_load2ShowBanner";
    public const string AD_LOAD_REWARD_AD = "ad_loadRewardAd";
    public const string AD_LOAD_2_SHOW_REWARD = "ad_load2ShowReward";
    public const string AD_LOAD_2_SHOW_NATIVE = "ad_load2ShowNative";
    public const string AD_AD_PAGE_SHOW = "ad_adPageShow";
    public const string AD_AD_PAGE_CLICK = "ad_adPageClick";
    public const string AD_HAD_CACHE = "ad_hadCache";
    public const string AD_SHOW_AD = "ad_showAd";
    public const string AD_CLOSE_AD = "ad_closeAd";
    public const string AD_SHOW_OPEN_AD = "ad_showOpenAd";
    public const string AD_SHOW_REWARD_AD = "ad_showRewardAd";
    public const string AD_SHOW_OR_LOAD_AD = "ad_showOrLoadAd";
    public const string AD_REWARD_AD_TIMES = "ad_rewardAdTimes";
    public const string AD_FULL_AD_TIMES = "ad_fullAdTimes";
    public const string AD_BANNER_VISIBLE = "ad_bannerVisible";
    public const string AD_NATIVE_VISIBLE = "ad_nativeVisible";
    public const string AD_NATIVE_UPDATE_XY_WH = "ad_nativeUpdateXyWh";
    public const string AD_NATIVE_AD_IS_FILL_VIEW = "ad_nativeAdIsFillView";

    // Ad events, reported with the placement's position.
    public const string AD_ON_AD_CLICKED = "ad_onAdClicked";
    /// <summary>
    /// Events begin with "ad_on" and commands do not, which separates pairs that are easy to mix
    /// up: "ad_showAd" asks for an ad, "ad_onAdShow" reports one.
    /// </summary>
    public const string AD_ON_AD_CLOSED = "ad_onAdClosed";
    public const string AD_ON_AD_LOADED = "ad_onAdLoaded";
    public const string AD_ON_AD_FAILED = "ad_onAdFailed";
    public const string AD_ON_AD_SHOW = "ad_onAdShow";
    public const string AD_ON_AD_COLLAPSED = "ad_onAdCollapsed";
    public const string AD_ON_AD_EXPANDED = "ad_onAdExpanded";
    public const string AD_ON_AD_REWARD_VERIFY = "ad_onAdRewardVerify";
    public const string AD_ON_AD_VIDEO_COMPLETE = "ad_onAdVideoComplete";
    public const string AD_ON_AD_VIDEO_STARTED = "ad_onAdVideoStarted";

    // Analytics.
    public const string TRACK = "track";

    // Known to the native side, never sent by the game.
    public const string FS_INIT = "fs_init";
    public const string FS_CHECK = "fs_check";
    public const string FS_ENTER = "fs_enter";
    public const string FS_APP_LANGUAGE_CODE = "fs_appLanguageCode";
    public const string FS_SHARE_APP_SWITCH = "fs_shareAppSwitch";
    public const string FS_APP_CURRENCY = "fs_appCurrency";
    public const string FS_SET_MAIN_GAME_AND_BASE_WITHDRAW_THRESHOLD = "fs_setMainGameAndBaseWithdrawThreshold";
    /// <summary>
    /// Ends in "IDs", not in the "Ids" that the pattern of the other texts would give.
    /// </summary>
    public const string FS_SET_FISSION_GAME_WITH_IDS = "fs_setFissionGameWithIDs";
    public const string FS_SET_FISSION_LISTENER = "fs_setFissionListener";
}
