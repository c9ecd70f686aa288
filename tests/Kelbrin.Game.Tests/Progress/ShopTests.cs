/*
 * Drives the shop and the in-battle purchase dialog through taps, then compares the coins, ranks
 * and charges kept by Upgrade with what the screen shows. Player prepares the balance and the won
 * levels before a test opens the shop. Balances are picked to sit exactly on a price or one coin
 * below it, so a changed price breaks these tests. A purchase from a shop tab opens a success
 * dialog, which the tests close with OK before they go on.
 */
using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_plant_is_promoted_twice_and_is_then_sold_out()
    {
        // The first promotion costs 14000 - 10500 = 3500, and the second takes the remaining
        // 10500, which leaves 0.
        using var game = Player(coins: 14000);
        Upgrade.SetValue(PUMPKIN, 0);
        var shop = game.Open(Shop.Build);

        game.Tap("buy pumpkin");
        Assert.Equal((1, "10500"), (Upgrade.GetValue(PUMPKIN), shop.coinsCount.Text));
        Assert.Equal(("Pumpkin", "Upgrade Level 2"), (shop.successMenu.caption?.Text, shop.successMenu.description?.Text));
        game.Tap("OK").Tap("buy pumpkin").Tap("OK");

        Assert.Equal((2, 0), (Upgrade.GetValue(PUMPKIN), Upgrade.GetCoins()));
        Assert.Equal((true, false), (game.Shows("Sold out"), game.CanTap("buy pumpkin")));
    }

    [Fact]
    public void Nothing_is_sold_without_the_coins_or_before_its_mission()
    {
        // One coin below the price of 2000: the tap must change neither rank nor balance and must
        // open no popup.
        using var game = Player(coins: 1999);
        Upgrade.SetValue(SUNFLOWER, 0);
        var shop = game.Open(Shop.Build);
        game.Tap("buy sunflower");
        Assert.Equal((0, 1999, null), (Upgrade.GetValue(SUNFLOWER), Upgrade.GetCoins(), GameMenuBase.activePopupMenu));
        Assert.Equal((true, false), (game.Shows("Available from the mission 7"), game.CanTap("buy pumpkin")));
        Assert.False(shop.upgradeCount.IsRunning);

        // The 2000th coin makes the sunflower affordable, and the counter of possible upgrades
        // follows at once, without reopening the shop.
        Upgrade.AddCoins(1);
        Assert.Equal((true, "1"), (shop.upgradeCount.IsRunning, shop.upgradeCount.Text));
        Assert.True(game.Tap("Power-ups").Shows("Available from the mission 13"));
        Assert.True(game.Tap("Sales").Shows("No offers available."));
        // The Coins tab cannot be tapped with the default options; the social reward test reaches
        // it by supplying a twitterKey.
        Assert.False(game.CanTap("Coins"));
    }

    [Fact]
    public void The_bargains_fill_the_stock_and_promote_every_plant()
    {
        // The balance is the sum of the two bargains, 65499, so buying both must end at exactly 0.
        using var game = Player(coins: 2999 + 62500, levelsWon: 24);
        var sales = game.Open(Shop.Build).shopSalesTab;
        game.Tap("Sales").Tap("buy pack").Tap("OK");
        // The shelf stays hidden after the pack is bought, because both offers still have their
        // rows. It appears once the fertilizers are gone.
        Assert.False(sales.shelf.IsActive);
        game.Tap("buy fertilizers").Tap("OK");

        Assert.Equal([5, 5, 5], Enumerable.Range(0, Powerup.Count).Select(Upgrade.GetSpec));
        Assert.Equal((0, false), (Upgrade.GetCoins(), Upgrade.AnyPlantBelowTop));
        Assert.Equal((true, false), (game.CanTap("buy pack"), game.CanTap("buy fertilizers")));

        // With one offer left the shelf furnishes the board, below the row that remains.
        Assert.True(sales.shelf.IsActive);
        var shelf = sales.shelf.Get<RectLayout>()!.ScreenRect;
        Assert.False(sales.slots[1].back.Layout.ScreenRect.Overlaps(shelf));
    }

    [Fact]
    public void The_artifact_is_reached_by_scrolling_and_sold_once()
    {
        using var game = Player(coins: 150000);
        var shop = game.Open(Shop.Build);
        // The wheel has to bring the artifact into view before it can be tapped. It costs 150000 -
        // 75000 = 75000, so the balance would cover a second one, and the refused tap must come
        // from its being sold.
        game.TurnWheel(Screen.Center, -10).Wait(1).Tap("buy artifact").Tap("OK");
        Assert.Equal((true, 75000), (Upgrade.IsAddDamage(), Upgrade.GetCoins()));
        Assert.Equal((false, false), (game.CanTap("buy artifact"), shop.upgradeCount.IsRunning));
    }

    [Fact]
    public void One_slot_at_a_time_unfolds_and_pushes_the_others_down()
    {
        using var game = Player(coins: 0, levelsWon: 24);
        var slots = game.Open(Shop.Build).shopPowerupsTab.slots;
        // Unfolding a slot is no purchase, so it works with 0 coins.
        game.Tap("Power-ups").Tap("fold first_aid");
        Assert.True(game.Shows("Replenishment"));
        Assert.False(slots[0].back.Layout.ScreenRect.Overlaps(slots[1].back.Layout.ScreenRect));
        // Tuple items are evaluated from left to right, so the second check already sees the state
        // after the tap: opening one slot has folded the other.
        Assert.Equal((true, false), (game.Tap("fold untouchable").Shows("Slowdown"), game.Shows("Replenishment")));
        Assert.False(game.Tap("fold untouchable").Shows("Slowdown"));
    }

    [Fact]
    public void The_shop_reopens_on_the_tab_with_something_affordable()
    {
        using var game = Player(coins: 200, levelsWon: 13);
        Upgrade.AddSpec(Powerup.Untouchable, 1);
        var shop = game.Open(Shop.Build);
        game.Tap("back");
        // The tab is chosen when the shop opens. No tab is tapped before the purchase below, so it
        // succeeds only if Power-ups is already showing.
        shop.Open();
        game.Tap("buy untouchable");
        Assert.Equal(1, Upgrade.GetSpec(Powerup.Untouchable));
    }

    [Fact]
    public void A_social_reward_needs_the_network_and_is_paid_once_until_progress_is_reset()
    {
        const string Twitter = """{ "social": { "twitterKey": "k" } }""";
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = Twitter, IsNetworkReachable = false });
        var shop = game.Open(Shop.Build);
        Assert.True(game.Tap("Coins").Tap("buy follow").Shows("No connection to the internet."));

        // The key records that the reward was paid, so two calls with the same key bring 400
        // coins, not 800.
        Shop.RewardOnce(earned: true, "tovak_tw_follow");
        Shop.RewardOnce(earned: true, "tovak_tw_follow");
        Assert.Equal(400, Upgrade.GetCoins());

        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.KING);
        // The reset must also remove the reward key; if it stayed, the reward could not be earned
        // again after the coins were gone.
        shop.ResetProgress();
        Assert.Equal((0, false), (Upgrade.GetCoins(), Settings.HasKey("tovak_tw_follow")));
        Assert.Equal(0, Morv_Tovak_Progress.GetAchievementProgress(Morv_ACHIEVEMENT.KING));
    }

    /// <summary>
    /// The purchase costs 700 - 1 = 699, so 698 is one coin short and leaves balance and stock
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(700, 1, 3, true)]
    [InlineData(698, 698, 0, false)]
    public void In_battle_the_dialog_answers_once_whether_charges_were_bought(int coins, int left, int charges, bool answer)
    {
        using var game = Player(coins);
        // The stock is 0 after this call, as the failed purchase shows, so the 3 charges in the
        // other case come from the purchase.
        Upgrade.AddSpec(Powerup.FirstAid, 1);
        List<bool> answers = [];
        game.Build(BuyPowerup.Build).Show(Powerup.FirstAid, null, answers.Add);
        // The second back press must not answer again; Assert.Single below fails on two answers as
        // well as on none.
        game.Tap("buy 1").Press(Key.Back).Press(Key.Back);
        Assert.Equal((left, charges, answer), (Upgrade.GetCoins(), Upgrade.GetSpec(Powerup.FirstAid), Assert.Single(answers)));
    }

    /// <summary>
    /// Creates the game before touching the balance, then scores the given number of levels at
    /// 20000 points. The game is returned undisposed, so the caller must hold it in a using
    /// declaration.
    /// </summary>
    private static TestGame Player(int coins, int levelsWon = 0)
    {
        var game = new TestGame();
        Upgrade.SetCoins(coins);
        Campaign.Score(levelsWon, points: 20000);
        return game;
    }
}
