/*
 * Builds three JSON texts for the in-process bridges: the test switches, the application
 * configuration and the device header. Configuration mixes values from the given GameConfig with
 * entries from Options, whereas Header is fixed apart from the product number. Each call builds
 * its document afresh. JsonObject writes its members in the order in which they were added, so
 * moving a line in an initialiser changes the text that goes out.
 */
using System.Text.Json.Nodes;
using Kelbrin;

namespace sdk.bridge;

/// <summary>The JSON documents that the in-process bridges hand out. Servers rely on the members' names and order.</summary>
internal static class BridgeDocuments
{
    /// <summary>
    /// Goes out as both uuid and android_id, so the two members agree.
    /// </summary>
    private const string SampleDeviceId = "B8A7C6D5-E4F3-4A2B-8C1D-0E9F8A7B6C5D";

    /// <summary>
    /// Each name serves twice, as the member under from_sdk and as the end of the option's key:
    /// adjust_app_token is read from analytics.adjust_app_token. Renaming one here changes both.
    /// </summary>
    private static readonly string[] EventTokens =
    [
        "adjust_app_token", "adjust_event_token", "adjust_ad_revenue_001", "adjust_ad_impression",
        "adjust_ad_imp20", "adjust_ad_imp25", "adjust_ad_imp30",
    ];

    public static string TestSwitches(bool on) =>
        new JsonObject { ["log"] = on, ["testmode"] = on, ["adtest"] = on }.ToJsonString();

    public static string Configuration(GameConfig config)
    {
        var analyticsHost = Options.Get("analytics.host");
        var tokens = new JsonObject();
        foreach (var name in EventTokens)
            tokens[name] = Options.Get("analytics." + name);

        // Both product members take the same number. http_host and nat_host carry the bare host
        // name, while the url in analy_sdk has the scheme put in front.
        return new JsonObject
        {
            ["productId"] = config.ProductId,
            ["releaseProductId"] = config.ProductId,
            ["from_sdk"] = tokens,
            ["analy_sdk"] = new JsonObject { ["url"] = analyticsHost == "" ? "" : "https://" + analyticsHost },
            ["privacy_url"] = config.privacyUrl,
            ["mail"] = Options.Get("bridge.email"),
            ["trems_url"] = config.termUrl,
            ["h5_tss_url"] = config.H5TssUrl,
            ["h5_mail_name"] = "Kelbrin",
            ["bugly_id"] = Options.Get("analytics.crashReportId"),
            ["http_host"] = analyticsHost,
            ["nat_host"] = analyticsHost,
            ["nat_3_reward"] = Options.Get("ads.rewardUnit"),
            ["nat_2_full"] = Options.Get("ads.fullUnit"),
            ["nat_1_open"] = Options.Get("ads.openUnit"),
        }.ToJsonString();
    }

    /// <summary>Describes a sample tablet, so that requests tell nothing about the player's own machine.</summary>
    public static string Header(int productId) => new JsonObject
    {
        ["version_code"] = 13,
        ["media_source"] = "af_organic",
        ["dpi"] = 0,
        ["imsi"] = "",
        ["screen_height"] = 1024,
        ["country"] = "CA",
        ["adset"] = "",
        ["is_upgrade_user"] = 1,
        ["imei"] = "",
        ["google_aid"] = "D4E1B2C3-7F6A-4B8C-9D0E-1A2B3C4D5E6F",
        ["uuid"] = SampleDeviceId,
        ["os"] = 2,
        ["version_name"] = "1.4.0",
        ["package_name"] = "org.example.kelbrin",
        ["screen_width"] = 768,
        ["android_id"] = SampleDeviceId,
        ["os_language"] = "en-CA",
        ["product_id"] = productId,
        ["stats_sdk_version"] = "2.2.1",
        ["net"] = "WIFI",
        ["idfv"] = "6E5D4C3B-2A19-4F8E-B7D6-C5B4A3928170",
        ["adgroup"] = "",
        ["os_version"] = "12.4.1",
        ["phone_model"] = "iPad Air 2",
        ["install_days"] = 1,
        ["ab_test"] = -1,
        ["campaign"] = "",
    }.ToJsonString();
}
