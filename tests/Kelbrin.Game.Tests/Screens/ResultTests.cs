/*
 * Checks the result screen that ends a mission, and the shop advice that goes with it. Every test
 * but the ShopAdvisor one gets its screen from Ended, which sets the mission number, builds a
 * WinLoseMenu, hands it a finished score and opens it. Progress, purse, lives and win count are
 * static state, so each test creates its TestGame first and then sets what it relies on. After
 * that it drives the screen by taps and waits, and reads labels, fills and balances.
 */
using static Kelbrin.Morv_PLANT_TYPE;

namespace Kelbrin.Tests;

public sealed class ResultTests
{
    private const int Level = 1;

    /// <summary>
    /// The counting is sampled at 1, 2.5 and 4.5 seconds after opening. Missions are numbered from
    /// zero inside and from one on screen, so Level 1 shows as "Mission 2".
    /// </summary>
    [Fact]
    public void A_win_counts_up_to_the_exact_totals_and_then_stamps_the_record()
    {
        using var game = new TestGame();
        var result = Ended(game, Price(2) + 1337, record: true);
        game.Wait(1);
        Assert.True(game.Shows("Victory!") && game.Shows("Mission 2"));
        Assert.Equal((1f, 0f), (result.stars[0].Fill, result.stars[2].Fill));

        game.Wait(1.5f);
        // The points are complete while the coins are only halfway: half of 641 is 320.5, shown as
        // 320. The record stamp must still be invisible here, since it comes after both counts.
        Assert.Equal(($"{Price(2) + 1337}", "320"), (result.pointsCount.Text, result.coinsCount.Text));
        Assert.Equal(0, result.newHighScore.Alpha);

        game.Wait(2);
        Assert.Equal(("641", 1f), (result.coinsCount.Text, result.newHighScore.Alpha));
        Assert.All(result.stars, star => Assert.Equal(1, star.Fill));
    }

    /// <summary>
    /// While the screen stays open, a sliver of a star is drawn larger and a nearly full one
    /// smaller, so that neither passes for empty or full: 5% earned shows as 15%, and 90% as 85%.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.15f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.85f)]
    public void A_partly_earned_star_shows_until_the_screen_is_left_and_no_false_record_appears(float earned, float shown)
    {
        using var game = new TestGame();
        var result = Ended(game, (int)Maths.Lerp(Price(1), Price(2), earned));
        game.Wait(5);
        Assert.Equal(shown, result.stars[2].Fill, 0.01f);

        game.Tap("shop").Tap("back");
        // Coming back from the shop leaves the unfinished third star empty, while the two that
        // were earned stay full.
        Assert.Equal([1, 1, 0], result.stars.Select(star => star.Fill));
        Assert.Equal(0, result.newHighScore.Alpha);
    }

    /// <summary>
    /// Mission 89 is the finale, and both conditions are needed: mission 88 with a first win, or
    /// mission 89 without one, goes back to "interface".
    /// </summary>
    [Theory]
    [InlineData(88, true, "interface")]
    [InlineData(89, false, "interface")]
    [InlineData(89, true, "05_final")]
    public void Only_a_first_win_of_the_finale_leads_to_the_comics(int level, bool firstWin, string scene)
    {
        using var game = new TestGame();
        // Two empty scenes replace the real ones, so only the name of the scene that Next leads to
        // matters.
        GameLoop.Start(game.Platform, [new("interface", () => { }), new("05_final", () => { })], seed: 1);
        Ended(game, 30_000, level: level);
        LevelSelect.needMove = firstWin;
        game.Tap("Next").WaitUntil(() => Scenes.Current?.Name == scene, seconds: 1);
    }

    [Fact]
    public void Without_lives_a_restart_sells_a_refill_and_without_medals_the_alert_leads_back_to_it()
    {
        using var game = new TestGame();
        var result = Ended(game, points: 0);
        // Medals and lives are both drained, because a single life left would let Restart go ahead
        // without the refill dialog.
        Upgrade.SpendMedals(Upgrade.GetMedals());
        while (Upgrade.GetLifes() > 0)
            Upgrade.SpendLife();

        // Buy fails for want of medals and raises an alert; Cancel closes that alert onto the
        // refill offer, and No closes the offer onto the result.
        game.Tap("Restart").Tap("Buy").Tap("Cancel").Tap("No");
        Assert.True(result.IsOnTop);
        Assert.Equal(0, Upgrade.GetLifes());

        Upgrade.AddMedals(3);
        game.Tap("Restart").Tap("Buy");
        // A refill brings the lives to 5 and costs 2 medals, which leaves 1 of the 3.
        Assert.Equal((5, 1), (Upgrade.GetLifes(), Upgrade.GetMedals()));
    }

    [Fact]
    public void The_third_win_offers_a_promotion_for_the_next_squad_and_opens_the_shop_on_it()
    {
        using var game = new TestGame();
        // The points are added while mission 10 is the current one; Ended sets the number back to
        // Level afterwards, so this has to come first.
        GameLogic.levelLocationNumber = 10;
        Morv_Tovak_Progress.AddPoints(20_000);
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.TOMATO, 0);
        Content.Overlay["levels/002.txt"] = "PLANTS\nTOMATO NONE NONE\n";
        var result = Ended(game, Price(0));
        // The count is set by hand on either side of the threshold: at 2 no offer is made, and at
        // 3 Next makes one and starts the count again from 0.
        WinLoseMenu.winCount = 2;
        Assert.Equal(SHOP_ITEM.UNKNOWN, WinLoseMenu.PrepearShowOffer(isWin: true));

        WinLoseMenu.winCount = 3;
        game.Tap("Next");
        // No time has passed since opening, so the full total on the label shows that the tap on
        // Next finished the counting at once.
        Assert.Equal((0, $"{Price(0)}"), (WinLoseMenu.winCount, result.pointsCount.Text));
        Upgrade.SetCoins(50_000);
        game.Tap("Yes").Tap("buy tomato");
        Assert.Equal(1, Upgrade.GetValue(Morv_UPGRADE_ENTITY.TOMATO));
    }

    [Fact]
    public void The_advice_follows_the_location_the_squad_and_the_scarcest_powerup_on_sale()
    {
        using var game = new TestGame();
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.CORN, 0);
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.PEAS, 1);
        // The first argument is the location: at 0 nothing is advised even though corn has no
        // upgrade. From location 1 the least upgraded member of the squad wins, so CORN at 0 goes
        // before PEAS at 1.
        Assert.Equal(SHOP_ITEM.UNKNOWN, ShopAdvisor.Choose(0, [CORN]));
        Assert.Equal(SHOP_ITEM.CORN_1, ShopAdvisor.Choose(1, [PEAS, CORN]));
        Assert.Equal(SHOP_ITEM.PEAS_2, ShopAdvisor.Choose(1, [PEAS]));

        // Three first aids against one airstrike make the airstrike the scarcer, yet location 0
        // still yields no advice.
        Upgrade.AddSpec(Powerup.FirstAid, 3);
        Upgrade.AddSpec(Powerup.Airstrike, 1);
        Assert.Equal(SHOP_ITEM.UNKNOWN, ShopAdvisor.Choose(0, []));

        Campaign.Score(missions: 30, points: 20_000);
        Upgrade.AddSpec(Powerup.Untouchable, 3);
        // The choice varies from call to call, so 60 draws are collected and reduced to the
        // distinct items, in enum order. First aid and Untouchable, with 3 charges each, must not
        // turn up.
        Assert.Equal(
            [SHOP_ITEM.PEAS_2, SHOP_ITEM.TOTAL_ANNIHILATION, SHOP_ITEM.ADD_DAMAGE],
            Enumerable.Range(0, 60).Select(_ => ShopAdvisor.Choose(2, [PEAS])).Distinct().Order());
    }

    [Fact]
    public void A_lent_upgrade_is_sold_for_both_steps_and_only_to_a_purse_that_covers_them()
    {
        using var game = new TestGame();
        // Corn starts at 0 and the offer takes it to 2, so the price is the sum of both steps.
        int price = CONST.PRICE_PLANT[2] + CONST.PRICE_PLANT[10];
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.CORN, 0);
        // One coin short, Buy must leave the player on the result screen. The 641 coins that Ended
        // passes in are only displayed; were they added to the purse, this purchase would succeed.
        Upgrade.SetCoins(price - 1);
        var result = Ended(game, 30_000, level: 75);
        game.Tap("Next").Tap("Buy");
        Assert.True(result.IsOnTop);

        Upgrade.AddCoins(1);
        game.Tap("Next").Tap("Buy").Tap("OK");
        // The coin added above makes the sum exact, so the purchase empties the purse, and OK then
        // starts loading the next scene.
        Assert.Equal((2, 0), (Upgrade.GetValue(Morv_UPGRADE_ENTITY.CORN), Upgrade.GetCoins()));
        Assert.True(Scenes.IsLoading);
    }

    [Fact]
    public void A_kept_upgrade_is_celebrated_with_every_line_of_what_it_brings_and_all_of_them_fit()
    {
        using var game = new TestGame();
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.CORN, 1);
        // Corn already has its first step here, so the price of the second one alone is enough.
        Upgrade.SetCoins(CONST.PRICE_PLANT[10]);
        var result = Ended(game, 30_000, level: 75);
        // The half second lets the dialog settle before its rectangles are measured.
        game.Tap("Next").Tap("Buy").Wait(0.5f);

        var dialog = result.successMenu;
        // Levels are shown counting from one, so an upgrade value of 2 reads "Level 3".
        Assert.Equal("Upgrade Level 3\n- New ability \"Lusty Corn\"\n- New equipment item", dialog.description!.Text);
        Assert.False(dialog.description.Overflows);
        var box = dialog.description.Object.Layout.ScreenRect;
        Assert.False(box.Overlaps(dialog.caption!.Object.Layout.ScreenRect));
        Assert.False(box.Overlaps(dialog.okButton!.Object.Layout.ScreenRect));
    }

    [Fact]
    public void The_doubled_coins_seal_pops_and_rings_once_for_a_win_whatever_the_player_does_after()
    {
        using var game = new TestGame();
        var sounds = (RecordingSpeakers)game.Platform.Speakers;
        GameLogic.levelLocationNumber = 10;
        Morv_Tovak_Progress.AddPoints(20_000);
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.TOMATO, 0);
        Content.Overlay["levels/002.txt"] = "PLANTS\nTOMATO NONE NONE\n";
        var result = Ended(game, Price(1));
        var seal = result.doubleCoinsAnim;
        // A sound that was never played has no entry and counts as 0, so the checks below tell
        // silence, one ring and a repeat apart.
        int Rung() => sounds.Played.GetValueOrDefault("results/coins_doubled");
        game.Wait(5);
        Assert.Equal((Vec2.One, 1), (seal.LocalScale, Rung()));

        game.Tap("shop").Tap("back");
        Assert.Equal((Vec2.One, 1), (seal.LocalScale, Rung()));

        // Next now brings up the shop offer over the result, a second way of covering the seal
        // that must not replay it.
        WinLoseMenu.winCount = 3;
        game.Tap("Next");
        Assert.True(seal.IsActive && game.Shows("shopping time"), game.Lettering);
        Assert.Equal((Vec2.One, 1), (seal.LocalScale, Rung()));
    }

    /// <summary>
    /// Reads the thresholds of mission Level whatever mission a test passes to Ended; star counts
    /// from zero, so Price(2) is the score for the third star.
    /// </summary>
    private static int Price(int star) => CONST.STAR_PRICE[0, Level, star];

    /// <summary>
    /// Zero points stand for a defeat and bring no coins. The mission number is set before the menu
    /// is built and filled, so that both steps see the right mission.
    /// </summary>
    private static WinLoseMenu Ended(TestGame game, int points, bool record = false, int level = Level)
    {
        GameLogic.levelLocationNumber = level;
        var result = game.Build(WinLoseMenu.Build);
        result.Setup(points, points > 0 ? 641 : 0, record);
        result.Open();
        return result;
    }
}
