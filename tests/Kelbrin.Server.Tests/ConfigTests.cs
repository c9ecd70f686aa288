/*
 * Checks the configuration values that the server hands to the game and who may change them.
 * Writes are refused with 403 unless the server runs with AllowConfigWrites, and values written
 * while it does are stored and survive a restart. Get and Set wrap the two requests; Get returns
 * just the value, Set the whole answer, so that its code can be checked.
 */
namespace Kelbrin.Server.Tests;

public sealed class ConfigTests : ServerTest
{
    [Fact]
    public async Task The_rating_prompts_are_off_and_no_caller_can_switch_them_on()
    {
        Assert.Equal(403, (await Set("LevelGuideOpen", "true")).Code);

        // Read after the refused write, so this shows both the default and that nothing was
        // stored.
        Assert.Equal("false", await Get("LevelGuideOpen"));
        Assert.Equal("false", await Get("GameDurationOpen"));
        Assert.Equal("", await Get("LevelGuideData"));
    }

    [Fact]
    public async Task Values_set_while_the_operator_allows_it_stay_afterwards()
    {
        const string Rhythm = """{"IntervalLevel":1,"num":3,"FirstLevelOpen":1,"JumpToClose":0}""";
        await Restart(Defaults with { AllowConfigWrites = true });
        await Set("LevelGuideOpen", "true");
        await Set("LevelGuideData", Rhythm);
        // A null value is refused with 400 even when writes are allowed, and must not erase the
        // value just set.
        Assert.Equal(400, (await Set("LevelGuideData", null)).Code);

        await Restart();

        Assert.Equal("true", await Get("LevelGuideOpen"));
        Assert.Equal(Rhythm, await Get("LevelGuideData"));
    }

    private async Task<string> Get(string configKey) =>
        (await Game.Post("/hpay/app/config/get", new { configKey, configVersion = -1 }))["configVal"];

    private Task<Answer> Set(string configKey, string? configVal) =>
        Game.Post("/hpay/app/config/set", new { configKey, configVersion = 1, configVal });
}
