/*
 * Checks the ad classes against a running game: when rewards and close actions are called, how
 * filters space out the shows, and which calls inline ads send to Java. Callbacks arrive with
 * later frames, so the tests ask for an ad, step the game and then look at what was heard. The
 * inline test puts a ScriptedJava in place of the bridge and compares the exact list of calls.
 */
using sdk.ad;

namespace Kelbrin.Tests;

public sealed class AdTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_ad_pays_once_and_only_at_its_own_placement()
    {
        var (ad, other, extras) = (new RewardAd("coins", 1), new RewardAd("lives", 2), new AdEvent());
        var heard = new List<string>();
        ad.AddAdListener((_, type) => heard.Add($"{type}"));
        // Lets the other placement take callbacks too, so that its count of 0 at the end shows
        // that the reward was matched by placement.
        other.setCanCallBack(true);

        ad.PreShow(extras);
        ad.ShowRewardAd(() => heard.Add("paid"), () => heard.Add("failed"), extras);
        Assert.Empty(heard);
        _game.Step();
        // Asks for placement 1 again without going through the ad object. The list below holds a
        // single round of events, so this second showing pays nothing.
        SdkAd.ShowRewardAd(1, null);
        _game.Step();

        Assert.Equal(["AdShow", "AdReward", "paid", "AdClose"], heard);
        // A new RewardAd with the same name but another placement number reads a count of 1, so
        // the count is kept by name and outside the object.
        Assert.Equal((1, 0), (new RewardAd("coins", 3).dailyCount, other.dailyCount));
    }

    [Fact]
    public void A_close_action_may_start_the_next_ad()
    {
        var ad = new FullAd("pause", 1);
        var secondClosed = false;
        // The inner CheckShow runs inside the first ad's close action, so the ad must already
        // count as closed when it calls that action.
        ad.CheckShow(() => ad.CheckShow(() => secondClosed = true));
        _game.Step(2);
        Assert.True(secondClosed);
    }

    // One chance every 25 seconds: Y is a show, n a refusal, and | a new day.
    [Theory]
    [InlineData("count", "", 3, "YnnnYn|Yn")]
    [InlineData("count", "audit_mode_switch", 9, "YnnYnnY")]
    [InlineData("count", "", 0, "YYY")]
    [InlineData("first", "", 2, "nnYY|nnY")]
    [InlineData("time", "", 60, "YnnYn|Yn")]
    [InlineData("vip", "", 0, "nn|n")]
    public void Filters_space_the_shows(string kind, string abKey, int threshold, string chances)
    {
        // For "count", the threshold is the number of refusals between shows: 3 gives YnnnY. With
        // the key "audit_mode_switch" two refusals are expected despite the 9 passed in, so the
        // configured value wins.
        var ad = new FullAd("pause", 1).AddAdFilter(kind switch
        {
            "count" => new AdFilterCount("pause", abKey, threshold, true),
            "first" => new AdFilterFirstNoShow("pause", abKey, threshold, true),
            "time" => new AdFilterTime("pause", abKey, threshold, true),
            _ => (IAdFilter)new AdFilterVip(() => true),
        });

        foreach (var chance in chances)
        {
            if (chance == '|')
                ad.OnNewDay();
            else
                Assert.Equal(chance == 'Y', ad.CheckShow(null));
            // The clock moves after a new day as well. With a threshold of 60, a show at 0 is
            // followed by refusals at 25 and 50 and the next show at 75.
            _game.Step().SkipClock(TimeSpan.FromSeconds(25));
        }
    }

    [Fact]
    public void Inline_ads_send_only_what_has_changed()
    {
        var java = ScriptedJava.Install();
        var banner = new BannerAd("map", 1, isTop: true);
        banner.setMargin(1, 2, 3, 4);
        // Four settings give three visibility calls, because the repeated true sends nothing. The
        // same holds for the second, equal updateXyWh below.
        foreach (var visible in new[] { true, true, false, true })
            banner.SetVisible(visible);
        var native = new NativeAd("shop", 2);
        native.updateXyWh(5, 6, 7, 8);
        native.updateXyWh(5, 6, 7, 8);
        native.SetVisible(true);

        Assert.Equal(
        [
            """out_do(ad_load2ShowBanner|1|False|{"isTop":true,"marginLeft":1,"marginRight":3,"marginTop":2,"marginBottom":4,"""
                + "\"event\":{\"ext_key1\":\"map\"}})",
            "out_do(ad_bannerVisible|1|True|)", "out_do(ad_bannerVisible|1|False|)", "out_do(ad_bannerVisible|1|True|)",
            """out_do(ad_nativeUpdateXyWh|2|False|{"x":5,"y":6,"w":7,"h":8})""", "out_do(ad_nativeVisible|2|True|)",
        ], java.Calls);
    }

    [Theory]
    [InlineData(Ulx_ADV.Adv_Type.FreeCoins_Game, 100)]
    [InlineData(Ulx_ADV.Adv_Type.Restore, 0)]
    public void A_video_pays_only_when_the_last_request_was_for_coins(Ulx_ADV.Adv_Type last, int reward)
    {
        var coins = Upgrade.GetCoins();
        Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.FreeCoins_shop);
        Ulx_ADV.ShowAdv(last);
        Ulx_ADV.VungleEnd();
        Assert.Equal(coins + reward, Upgrade.GetCoins());
    }
}
