/*
 * Checks the bridges that answer inside the process, without a Java side: their switches, the
 * configuration they hand out as server parameters, the pages they open and the time they report.
 * Each test makes a TestGame, some with a prepared HeadlessPlatform, and then asks through Sdk,
 * SdkAb or WebPayManager as the game would. What the platform saw, its lines and opened pages, is
 * read back from the game.
 */
using System.Text.Json.Nodes;
using sdk;
using sdk.bridge;
using UserLogin;

namespace Kelbrin.Tests;

public sealed class InProcessBridgeTests
{
    [Theory]
    [InlineData(nameof(FixedAndroidProxy), true, false, 2)]
    [InlineData(nameof(DefaultProxy), true, true, 2)]
    [InlineData(nameof(EmptyProxy), false, false, 0)]
    public void Each_bridge_starts_with_its_own_switches(string kind, bool services, bool logs, int audit)
    {
        using var game = new TestGame();
        Mgr.GetBridge(() => kind switch
        {
            nameof(FixedAndroidProxy) => FixedAndroidProxy.Create(),
            nameof(DefaultProxy) => DefaultProxy.Create(),
            _ => throw new InvalidOperationException("No bridge can be made"),
        });
        Sdk.OnGameInit();

        Assert.Equal(!services, Sdk.IsEmptyPackage);
        Assert.Equal((services, services), (SdkAb.AllowGameFun(), SdkAb.IsRateOpen()));
        Assert.Equal((audit, 5), (SdkAb.GetAbIntValue("audit_mode_switch", 5), SdkAb.GetAbIntValue("unknown", 5)));
        Assert.Equal(services, WebPayManager.GetParamConfigs() != null);
        Assert.Equal((services, 1), (Sdk.Is("ad_showOrLoadAd", 1, ""), Sdk.GetInt("ad_fullAdTimes", 0, "")));
        // The bridge itself answers -1 for an unknown key. GetAbIntValue turned that into the
        // caller's default, 5, in the check above.
        Assert.Equal(logs, game.Platform.Lines.Contains("Bridge:[GetInt]--ab_intValue--0--unknown=>-1"));
    }

    [Fact]
    public void The_configuration_comes_back_whole_as_server_parameters()
    {
        using var game = new TestGame();
        // The quote, backslash and line break in termUrl would break JSON put together without
        // escaping, so they must come back unchanged.
        var config = new GameConfig { IDTestMode = true, testProductId = 7, testh5TssUrl = "test:9", termUrl = "a\"b\\c\n" };
        new SceneObject("bootstrap").Add(new UserLoginObj { gameConfig = config });

        var parameters = Assert.IsType<ParamConfigs>(WebPayManager.GetParamConfigs());
        Assert.Equal(("https://test:9", config.termUrl), (parameters.h5_tss_url, parameters.trems_url));
        Assert.Equal(7, (int?)JsonNode.Parse(Sdk.GetHeader())?["product_id"]);
        config.IDTestMode = false;
        // The parameters are read once and kept: switching the test mode off afterwards still
        // returns the same object.
        Assert.Same(parameters, WebPayManager.GetParamConfigs());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"pages":{"terms":"https://localhost/terms"}}""", "https://localhost/terms")]
    public void Only_pages_named_in_the_options_are_opened(string? options, params string[] opened)
    {
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = options });
        // The address passed in is not used. A page opens only if the options name it, so this
        // call opens nothing in either row.
        Sdk.Jump2PrivacyCenter("https://localhost/ignored");
        Sdk.Jump2TermsUse("");
        Assert.Equal(opened, game.Platform.Opened.Select(page => page.ToString()));
    }

    [Fact]
    public void Network_time_is_the_wall_clock_cut_to_milliseconds()
    {
        // A tick is 100 nanoseconds, so this is 1999.9999 milliseconds after the epoch. Cutting
        // gives 1999, where rounding would give 2000.
        using var game = new TestGame(new HeadlessPlatform { UtcNow = DateTime.UnixEpoch.AddTicks(19_999_999) });
        Assert.Equal(1999, SdkAb.GetCurrentNtpTime());
    }
}
