/*
 * Answers the bridge's verbs from constants, options and a switch table that the subclass supplies
 * through AbTable. Showing an ad only raises events: Is or Do picks a series, full and reward ads
 * raise their counters, and Report plays the series to the OnAction listeners before the call
 * returns. Subclasses change single keys and hand the rest to the base methods.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static sdk.SdkConst;

namespace sdk.bridge;

/// <summary>A bridge with no native side: it answers from fixed data and reports every ad as shown at once.</summary>
public abstract class InProcessBridge : BridgeListeners, IBridge
{
    protected const string StandInAppName = "OstrelGame";

    private static readonly string[] ShortSeries = [AD_ON_AD_SHOW, AD_ON_AD_CLOSED];

    /// <summary>
    /// Sent in this order, so the reward is verified before the close event arrives.
    /// </summary>
    private static readonly string[] RewardSeries =
        [AD_ON_AD_SHOW, AD_ON_AD_VIDEO_STARTED, AD_ON_AD_VIDEO_COMPLETE, AD_ON_AD_REWARD_VERIFY, AD_ON_AD_CLOSED];

    private int fullAdTimes;
    private int rewardAdTimes;

    protected abstract JsonObject AbTable { get; }

    protected virtual bool TestSwitchesOn => false;

    public void On(string key, int intValue, string strValue) { }

    public void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) { }

    public void Do(string key, int intValue, bool boolValue, string strValue)
    {
        // Takes the same path as AD_SHOW_REWARD_AD in Is, with the answer dropped.
        if (key == AD_LOAD_2_SHOW_REWARD)
            ShowRewardAd(intValue);
    }

    /// <summary>
    /// For ad keys the number is passed to listeners as the position. AD_SHOW_OPEN_AD and
    /// AD_SHOW_AD play the short series without being counted. ALLOW_GAME_FUN needs just one of its
    /// four switches at 1: in the standard table lucky_gold_switch is 2 and does not count, but
    /// game_gold_switch is 1, so the answer is true.
    /// </summary>
    public virtual bool Is(string key, int intValue, string strValue) => key switch
    {
        AD_SHOW_OR_LOAD_AD => ShowFullAd(intValue),
        AD_SHOW_OPEN_AD or AD_SHOW_AD => Report(ShortSeries, intValue),
        AD_SHOW_REWARD_AD => ShowRewardAd(intValue),
        AD_HAD_CACHE or NETWORK_OK or SDK_READY or AB_HAS_INIT_NTP_TIME => true,
        ALLOW_GAME_FUN => IsOn("lucky_gold_switch") || IsOn("game_gold_switch") || IsOn("value_state") || IsOn("zs_k"),
        AB_BOOLEAN_VALUE => IsOn(strValue),
        _ => false,
    };

    public virtual bool Jump(string key, string strValue, int intValue) => true;

    /// <summary>
    /// A table number loses its fraction, so 2.7 gives 2; a missing or unreadable entry gives
    /// DEFAULT_INT.
    /// </summary>
    public int GetInt(string key, int intValue, string strValue) => key switch
    {
        AD_REWARD_AD_TIMES => rewardAdTimes,
        AD_FULL_AD_TIMES => fullAdTimes,
        AB_INT_VALUE => (int?)AbNumber(strValue) ?? DEFAULT_INT,
        _ => DEFAULT_INT,
    };

    public virtual string GetString(string key, int intValue, string strValue) => key switch
    {
        TEST_CONFIG => BridgeDocuments.TestSwitches(TestSwitchesOn),
        SYS_LANGUAGE_CODE => "en",
        SYS_COUNTRY_CODE or AB_NTP_COUNTRY_CODE => "US",
        APP_NAME => StandInAppName,
        EMAIL => Options.Get("bridge.email"),
        HOST => Options.Get("bridge.host"),
        AB_STRING_VALUE => AbTable[strValue]?.ToString() ?? DEFAULT_STRING,
        _ => DEFAULT_STRING,
    };

    public long GetLong(string key, int intValue, string strValue) =>
        key == AB_NTP_TIME ? Application.UnixMilliseconds : DEFAULT_LONG;

    public float GetFloat(string key, int intValue, string strValue) =>
        key == AB_FLOAT_VALUE ? (float?)AbNumber(strValue) ?? DEFAULT_FLOAT : DEFAULT_FLOAT;

    public double GetDouble(string key, int intValue, string strValue) => DEFAULT_DOUBLE;

    public object? GetObject(string key, int intValue, string strValue) => null;

    /// <summary>The A/B table of a bridge with services.</summary>
    protected static JsonObject StandardAbTable() => new()
    {
        ["fun_rate_switch"] = 1,
        ["lucky_gold_switch"] = 2,
        ["audit_mode_switch"] = 2,
        ["lucky_gift_switch"] = 1,
        ["game_gold_switch"] = 1,
    };

    protected virtual bool ShowFullAd(int position)
    {
        // Counted first, so a listener that asks for AD_FULL_AD_TIMES during the report already
        // sees this ad.
        fullAdTimes++;
        return Report(ShortSeries, position);
    }

    private bool ShowRewardAd(int position)
    {
        rewardAdTimes++;
        return Report(RewardSeries, position);
    }

    private bool Report(string[] series, int position)
    {
        // Each listener gets the whole series before the next one hears anything. With no
        // listeners the ad still counts as shown.
        foreach (var listener in Listeners<SdkAction.OnAction>())
        {
            foreach (var key in series)
                listener(key, position, "");
        }

        return true;
    }

    /// <summary>
    /// A switch at 0 or 2 is off, and so is a missing one, because null does not equal 1.
    /// </summary>
    private bool IsOn(string name) => (int?)AbNumber(name) == 1;

    /// <summary>
    /// Goes through the entry's text, so the number 1 and the string "1" read alike, and the
    /// invariant culture keeps the point as decimal sign on any device. A JSON true is not a number
    /// and gives null.
    /// </summary>
    private double? AbNumber(string name) =>
        double.TryParse(AbTable[name]?.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : null;
}
