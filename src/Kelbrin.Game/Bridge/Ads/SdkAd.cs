/*
 * Turns typed ad calls into the bridge's general verbs, with a key from SdkConst and the
 * placement's position number. Commands without an answer go through Send or straight to Sdk.Do,
 * while shows and yes-or-no queries go through Sdk.Is and the two counters through Sdk.GetInt.
 * Nothing is kept here, so the order of calls and the current visibility are up to the placement
 * classes.
 */
using static sdk.SdkConst;

namespace sdk.ad;

/// <summary>The bridge's ad commands and queries, by a placement's position number.</summary>
public static class SdkAd
{
    public static void LoadAd(int position) => Send(AD_LOAD_AD, position);
    public static void LoadRewardAd(int position) => Send(AD_LOAD_REWARD_AD, position);
    /// <summary>
    /// Send passes the text on unchanged, so the caller must supply finished JSON; the methods that
    /// take an AdEvent write theirs with CheckToJson.
    /// </summary>
    public static void Load2ShowBanner(int position, string stringJson) => Send(AD_LOAD_2_SHOW_BANNER, position, stringJson);
    public static void Load2ShowNative(int position, string stringJson) => Send(AD_LOAD_2_SHOW_NATIVE, position, stringJson);
    public static void UpdateNativeXyWh(int position, string stringJson) => Send(AD_NATIVE_UPDATE_XY_WH, position, stringJson);
    public static void CloseAd(int position, string stringJson) => Send(AD_CLOSE_AD, position, stringJson);

    public static void AdPageShow(int position, AdEvent? adEvent) => Send(AD_AD_PAGE_SHOW, position, adEvent.CheckToJson());
    public static void AdPageClick(int position, AdEvent? adEvent) => Send(AD_AD_PAGE_CLICK, position, adEvent.CheckToJson());

    public static void Load2ShowRewardAd(int position, AdEvent? adEvent) =>
        Send(AD_LOAD_2_SHOW_REWARD, position, adEvent.CheckToJson());

    /// <summary>
    /// The show commands go out as questions because the answer matters: CoveringAd and RewardAd
    /// keep their callbacks only when the request succeeds.
    /// </summary>
    public static bool ShowOrLoadAd(int position, AdEvent? adEvent) => Show(AD_SHOW_OR_LOAD_AD, position, adEvent);
    public static bool ShowOpenAd(int position, AdEvent? adEvent) => Show(AD_SHOW_OPEN_AD, position, adEvent);
    public static bool ShowAd(int position, AdEvent? adEvent) => Show(AD_SHOW_AD, position, adEvent);
    public static bool ShowRewardAd(int position, AdEvent? adEvent) => Show(AD_SHOW_REWARD_AD, position, adEvent);

    /// <summary>
    /// Calls Sdk.Do directly because Send fixes the bool argument at false, and here it carries the
    /// visibility.
    /// </summary>
    public static void SetBannerVisible(int position, bool isVisible) => Sdk.Do(AD_BANNER_VISIBLE, position, isVisible, "");
    public static void SetNativteVisible(int position, bool isVisible) => Sdk.Do(AD_NATIVE_VISIBLE, position, isVisible, "");

    public static bool HadCache(int position) => Sdk.Is(AD_HAD_CACHE, position, "");
    public static bool IsNativeAdFillView(int position) => Sdk.Is(AD_NATIVE_AD_IS_FILL_VIEW, position, "");
    /// <summary>
    /// Passes 0 as the number, since the count is not asked for one placement.
    /// </summary>
    public static int GetFullAdTimes() => Sdk.GetInt(AD_FULL_AD_TIMES, 0, "");
    public static int GetRewardAdTimes() => Sdk.GetInt(AD_REWARD_AD_TIMES, 0, "");

    private static void Send(string key, int position, string json = "") => Sdk.Do(key, position, false, json);

    private static bool Show(string key, int position, AdEvent? adEvent) => Sdk.Is(key, position, adEvent.CheckToJson());
}
