/*
 * Opens the achievements screen and the window for new achievements in a TestGame and reads their
 * rows, buttons and labels. Progress is set through the static achievement records before a screen
 * is built, as the screen shows what it finds there.
 */
using static Kelbrin.Morv_ACHIEVEMENT;
using static Kelbrin.Morv_Tovak_Progress;

namespace Kelbrin.Tests;

public sealed class AchievementScreenTests
{
    /// <summary>
    /// Only the game's link and Facebook are set up, so the Twitter button must stay away.
    /// </summary>
    private const string Sharing = """{ "links": { "game": "https://example.org" }, "social": { "facebookAppId": "1" } }""";

    [Fact]
    public void Rows_show_the_task_until_it_is_earned_and_every_text_fits()
    {
        using var game = new TestGame();
        UnlockAchievement(TOMATO);
        UnlockAchievement(EARTHQUAKE, 40);
        var rows = game.Open(Achievements.Build).achievementsTab.slots;

        Assert.Equal(("You saved private Tomato", false), (rows[0].description[0].Text, rows[0].bar.IsRunning));
        // Progress is stored in percent and the bar runs from 0 to 1, so 40 shows as 0.4.
        Assert.Equal(("Use rockfall 5 times in one level", 0.4f), (rows[11].description[0].Text, rows[11].bar.Value));
        Assert.False(game.Shows("Facebook"));
        Assert.DoesNotContain(game.Labels, label => label.Overflows);
    }

    [Fact]
    public void Only_what_is_earned_and_not_yet_shared_can_be_shared_on_a_network_that_is_set_up()
    {
        // Without a network the tap at the end leads to the message instead of a share.
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = Sharing, IsNetworkReachable = false });
        UnlockAchievement(TOMATO);
        UnlockAchievement(PUMPKIN);
        PostFacebook(PUMPKIN);
        var rows = game.Open(Achievements.Build).achievementsTab.slots;

        var facebook = rows[..3].Select(row => row.postButtons[0]);
        // Each pair is a usable button and the shared mark. Tomato is earned and can be shared,
        // Pumpkin is shared already, and the third row is not earned, so it shows neither.
        Assert.Equal([(true, false), (false, true), (false, false)],
            facebook.Select(post => (post.Button is { IsRunning: true, Interactable: true }, post.Mark.IsActive)));
        Assert.False(game.Shows("Twitter"));
        Assert.True(game.Tap("share Facebook").Shows("No connection to the internet."));
    }

    [Fact]
    public void Five_taps_on_the_trophy_bring_out_the_counters_until_the_screen_is_left()
    {
        using var game = new TestGame();
        var screen = game.Open(Achievements.Build);
        for (int tap = 0; tap < 5; tap++)
            game.Tap("trophy");
        // The tap on the counter is what raises it to 001.
        Assert.True(game.Tap("Cheers").Shows("Cheers\n001"));
        game.Tap("back");
        // The same screen is opened again, not a new one, so the counters must have been hidden on
        // leaving or opening.
        screen.Open();
        Assert.False(game.Shows("Cheers"));
    }

    [Fact]
    public void New_achievements_are_presented_in_the_order_earned()
    {
        using var game = new TestGame();
        // The order of these two calls is the order in which the window must show them; OK goes on
        // to the next.
        UnlockAchievement(LAST_HERO);
        UnlockAchievement(CORN);
        game.Build(AchievementsNewWindow.Build).Show(null);
        Assert.True(game.Shows("Last hero"));
        Assert.True(game.Tap("OK").Shows("You saved cannoneer Corn"));
        game.Press(Key.Back);
        Assert.Null(GameMenuBase.activePopupMenu);
    }
}
