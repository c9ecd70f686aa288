/*
 * Follows the player over the map: from the splash to a battle, through wins, locked levels and
 * locations, and the purchase of lives. TestGame.OnMap sets up the won levels and their stars,
 * with an optional prepare action for further state, and the tests then tap or wait until a
 * briefing opens. Levels are numbered from 0 in the code but from 1 in captions, so the button for
 * level 1 starts number 0. MapRoad gives the expected places of buttons, marker and bosses.
 */
namespace Kelbrin.Tests;

public class MapTests
{
    private static int StarsOn(LevelButtonNew button) => button.stars.Count(star => star.IsRunning);

    /// <summary>
    /// Opening the briefing may follow an animation, so this waits for it, for the given number of
    /// seconds.
    /// </summary>
    private static TestGame UntilBriefing(TestGame game, float seconds = 3) =>
        game.WaitUntil(() => GameMenuBase.activeMenu is BriefingMenu, seconds);

    [Fact]
    public void The_way_from_the_splash_leads_over_map_and_briefing_into_the_battle()
    {
        using var game = TestGame.Launch();
        // Marks the intro as seen, so that Play leads to the map.
        Settings.SetInt("was_intro", 1);
        game.Wait(2).Tap("Play").Tap("level 1");
        Assert.True(game.Shows("Mission 1") && game.Shows("Defense"));

        // Leaving the briefing and leaving the shop both return to the map; one more back press
        // from there returns to the main menu.
        game.Tap("back").Tap("shop").Press(Key.Back).Step();
        Assert.IsType<LevelSelect>(GameMenuBase.activeMenu);
        game.Press(Key.Back).Step();
        Assert.IsType<Main>(GameMenuBase.activeMenu);

        game.Tap("Play").Tap("level 1").Tap("Play").WaitUntil(() => GameLogic.inGame);
        Assert.Equal(0, GameLogic.levelLocationNumber);
    }

    [Fact]
    public void A_locked_level_ignores_taps_and_a_drag_from_a_button_only_scrolls()
    {
        using var game = TestGame.OnMap(levelsWon: 2, stars: 0);
        var map = game.Find<LevelSelect>();
        // After two wins the numbers 0 to 2 are open and 3 is locked. The drag starts on the open
        // button 2, so it would open a briefing if it were taken for a tap.
        game.Tap(MapRoad.At(3)).Drag(MapRoad.At(2), MapRoad.At(2) - new Vec2(300, 0));
        Assert.Same(map, GameMenuBase.activeMenu);
        Assert.True(map.mapScroll.Offset.x > 200);

        game.TurnWheel(Screen.Center, -100).Wait(1);
        Assert.True(game.Shows("El Zombielerra"));
    }

    [Fact]
    public void After_the_comics_the_map_is_revealed_and_opens_the_first_briefing()
    {
        using var game = TestGame.OnMap(levelsWon: 0, prepare: () => CameraHorFOV.needAnim = true);
        Assert.True(game.Find<Iris>().IsRunning);
        // The briefing has to open within 1.1 seconds, by itself. Once the player goes back, it
        // must not open a second time.
        Assert.True(UntilBriefing(game, seconds: 1.1f).Shows("Mission 1"));
        Assert.True(game.Tap("back").Wait(2).Find<LevelSelect>().IsOnTop);
    }

    [Fact]
    public void A_first_win_counts_its_stars_moves_the_boss_on_and_opens_the_next_briefing()
    {
        using var game = TestGame.OnMap(levelsWon: 10, justWon: true);
        var map = game.Find<LevelSelect>();
        // The map first shows the state before the win: number 9 has no stars yet and number 10 is
        // locked. The animation then brings both up to date.
        Assert.Equal((0, false), (StarsOn(map.newButtons[9]), map.newButtons[10].back.Interactable));
        Assert.Equal(MapRoad.Beside(9), map.bossAvatars[0].AnchoredPosition);

        // This tap falls into the animation and must be ignored; otherwise the briefing of mission
        // 9 would open instead of mission 11.
        game.Tap(map.newButtons[8].Object.Layout.ScreenRect.Center).Wait(2.2f);
        Assert.Equal((3, true), (StarsOn(map.newButtons[9]), map.newButtons[10].back.Interactable));

        Assert.True(UntilBriefing(game).Shows("Mission 11"));
        Assert.Equal(MapRoad.Beside(19), map.bossAvatars[0].AnchoredPosition);
        // The flag is static and would outlive the scene, so it must be cleared when the move is
        // done.
        Assert.False(LevelSelect.needMove);
    }

    [Theory]
    [InlineData(0, "mechanics_release_tomatos")]
    [InlineData(8, "enemy_pilot")]
    [InlineData(85, null)]
    public void The_flag_shows_the_next_novelty(int levelsWon, string? icon)
    {
        using var game = TestGame.OnMap(levelsWon);
        var flag = game.Find<Flags>();
        // Compares the last part of the picture's path, or null when the flag is hidden because no
        // novelty lies ahead.
        Assert.Equal(icon, flag.IsRunning ? flag.icon.Picture?.Name.Split('/')[^1] : null);
    }

    [Fact]
    public void Enough_stars_open_the_next_location()
    {
        // Thirty wins at two stars make exactly the 60 that the second location needs.
        using var game = TestGame.OnMap(levelsWon: 30, stars: 2, justWon: true);
        Assert.True(UntilBriefing(game).Shows("Mission 31"));
        Assert.True(Upgrade.WasLocationUnlocked(1));
        Assert.False(Upgrade.WasLocationUnlocked(2));
    }

    [Theory]
    [InlineData(4999, false)]
    [InlineData(5000, true)]
    public void Without_the_stars_a_location_opens_only_for_its_price(int coins, bool opens)
    {
        // Thirty wins at one star show as 30/60, so the location has to be bought. 5000 coins pay
        // for it and leave 0, while with 4999 the balance stays untouched and the location closed.
        using var game = TestGame.OnMap(levelsWon: 30, stars: 1, justWon: true, () => Upgrade.SetCoins(coins)).Wait(1);
        var map = game.Find<LevelSelect>();
        Assert.True(game.Shows("30/60"));
        Assert.False(map.newButtons[30].back.Interactable);

        game.Tap("Unlock").Wait(0.5f).Tap(map.openLocationWindow?.okButton?.Object.Layout.ScreenRect.Center ?? default).Wait(3);
        Assert.Equal((opens, opens ? 0 : coins), (Upgrade.WasLocationUnlocked(1), Upgrade.GetCoins()));
        Assert.Equal(opens, game.Shows("Mission 31"));
    }

    [Fact]
    public void The_marker_stops_at_the_ninetieth_level_but_later_ones_can_be_played()
    {
        using var game = TestGame.OnMap(levelsWon: 91);
        // The marker rests on number 89, the ninetieth level, although 91 are won; level 92,
        // number 91, can still be started.
        Assert.Equal(MapRoad.At(89), game.Find<LevelSelect>().myAvatar.AnchoredPosition);
        game.Tap("level 92").Tap("Play").WaitUntil(() => GameLogic.inGame);
        Assert.Equal(91, GameLogic.levelLocationNumber);
    }

    [Fact]
    public void The_hearts_show_the_wait_for_a_life_and_sell_a_refill()
    {
        using var game = TestGame.OnMap(levelsWon: 0, prepare: Upgrade.SpendLife);
        // The remaining 38:30 and the 90.5 skipped seconds make a full wait of about 40 minutes.
        // The extra half second keeps the check away from the moment the display changes.
        Assert.True(game.SkipClock(TimeSpan.FromSeconds(90.5)).Step().Shows("38:30"));
        Assert.True(game.Tap("plus").Tap("Buy").Step().Shows("MAX"));
        Assert.Equal(0, Upgrade.GetMedals());
    }

    [Fact]
    public void Playing_without_a_life_starts_the_level_once_the_refill_is_bought()
    {
        using var game = TestGame.OnMap(levelsWon: 0);
        // With no lives left, Play offers a refill instead of starting the level.
        for (int life = 0; life < CONST.MAX_LIFE_COUNT; life++)
            Upgrade.SpendLife();
        game.Tap("level 1").Tap("Play").Tap("No").Wait(1);
        Assert.IsType<BriefingMenu>(GameMenuBase.activeMenu);
        // Declining left the briefing open, so Play can be tapped again. Buying then starts the
        // level without another tap on Play.
        game.Tap("Play").Tap("Buy").WaitUntil(() => GameLogic.inGame);
        Assert.Equal(0, Upgrade.GetMedals());
    }

    [Fact]
    public void Every_briefing_has_one_lecturer_and_fits_its_board()
    {
        using var game = TestGame.OnMap(levelsWon: 0);
        var (map, briefing) = (game.Find<LevelSelect>(), game.Find<BriefingMenu>());
        for (int number = 0; number < MapRoad.Levels; number++)
        {
            // Opens the briefings one after another on the same map, so a lecturer left active
            // from the previous level would be found too.
            map.PlayLevel(number);
            Assert.Single(briefing.missionLecturers, lecturer => lecturer.IsActive);
            // Collects the texts that overflow, so a failure names them.
            Assert.Empty(game.Step().Labels.Where(label => label.Overflows).Select(label => label.Text));
        }
    }
}
