/*
 * Checks coins, medals, lives, charges and upgrades, and the digest that protects them in the
 * save. Upgrade keeps the economy in static state that belongs to the running TestGame, and a step
 * of the game brings the digest in the store up to date. A restart reads the same store again, so
 * tests change values, step or restart, and compare. Summary gathers five of the values, and
 * Digest works out the expected hash apart from the game's own code.
 */
using System.Security.Cryptography;
using System.Text;
using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// The economy of a new player as the text that is digested, so it must match the game's format
    /// to the character. The part 0-2 holds coins and medals.
    /// </summary>
    private const string FreshState = "-1*-1*-1*0-2*0*-1*-1*-1*-1*-1*-1*-1*-1*False*000000000*";

    [Fact]
    public void A_first_start_saves_the_defaults_under_this_devices_digest()
    {
        using var game = new TestGame();
        Assert.Equal((0, 2, 5, -1, -1), Summary());
        game.Step();
        Assert.Equal(Digest(FreshState + Application.DeviceId), Store(game).Values["hash"]);
    }

    [Fact]
    public void Everything_is_kept_across_a_restart()
    {
        var first = new TestGame();
        Upgrade.AddCoins(700);
        Upgrade.SpendMedals(1);
        Upgrade.SpendLife();
        // Charges start at -1, so adding 3 leaves 2.
        Upgrade.AddSpec(Powerup.Untouchable, 3);
        Upgrade.SetValue(CORN, 1);
        Upgrade.AddDamage();
        Upgrade.UnlockLocation(2);

        using var game = first.Restart();
        Assert.Equal((700, 1, 4, 2, 1), Summary());
        Assert.True(Upgrade.IsAddDamage());
        Assert.Equal((false, true), (Upgrade.WasLocationUnlocked(1), Upgrade.WasLocationUnlocked(2)));
        // The digest fitted, so nothing was set aside as edited.
        Assert.Empty(Store(game).KeptAside);
    }

    [Theory]
    [InlineData("coins", 99999)]
    [InlineData("upgrade_CORN", 2)]
    [InlineData("device_id", "another")]
    [InlineData("maxLifesTime", "9223372036854775807")]
    public void An_edited_save_is_kept_aside_and_reset(string key, object value)
    {
        var first = new TestGame();
        Upgrade.AddCoins(700);
        Upgrade.SpendLife();
        // The step writes the digest for the honest state; the edit below then leaves it unchanged
        // and no longer fitting.
        first.Step();
        Store(first).Values[key] = value;

        using var game = first.Restart();
        // A reset save is poorer than a new one: no medals instead of 2, and charges and corn at 0
        // instead of -1.
        Assert.Equal((0, 0, 5, 0, 0), Summary());
        Assert.Equal(value, Assert.Single(Store(game).KeptAside)[key]);
    }

    [Fact]
    public void The_older_digest_is_accepted_and_renewed()
    {
        string state = FreshState.Replace("0-2", "50-2");
        // The older digest leaves out the device's id, and here it is in capitals as well. After
        // one step the store must hold the newer form.
        var store = new MemoryStore { Values = { ["coins"] = 50, ["medals"] = 2, ["hash"] = Digest(state).ToUpperInvariant() } };
        using var game = new TestGame(new HeadlessPlatform { SettingsStore = store });
        Assert.Equal(50, Upgrade.GetCoins());
        game.Step();
        Assert.Equal(Digest(state + Application.DeviceId), store.Values["hash"]);
    }

    [Fact]
    public void Only_real_changes_of_a_balance_are_announced()
    {
        using var game = new TestGame();
        List<int> heard = [];
        Upgrade.onChangeCoins += heard.Add;
        Upgrade.AddCoins(100);
        // Setting the balance it already has and a purchase that fails are silent, so only 100 and
        // 0 are heard.
        Upgrade.SetCoins(100);
        Assert.False(Upgrade.SpendCoins(101));
        Assert.True(Upgrade.SpendCoins(100));
        Assert.Equal([100, 0], heard);
    }

    /// <summary>
    /// A life takes 40 minutes. Three spent leave 2; after 50 minutes one is back and 30 minutes,
    /// or 1800 seconds, remain. A sixth spent at zero lives takes none but adds its 40 minutes to
    /// the wait, which makes 4800 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 2340)]
    [InlineData(1, 39, 4, 60)]
    [InlineData(1, 40, 5, 0)]
    [InlineData(3, 50, 3, 1800)]
    [InlineData(5, 1, 0, 2340)]
    [InlineData(6, 0, 0, 4800)]
    public void Lives_come_back_with_time(int spent, int minutesLater, int lives, int nextSeconds)
    {
        using var game = new TestGame();
        for (int i = 0; i < spent; i++)
            Upgrade.SpendLife();
        game.SkipClock(TimeSpan.FromMinutes(minutesLater));
        Assert.Equal((lives, nextSeconds), (Upgrade.GetLifes(), Upgrade.GetNextSeconds()));
    }

    [Fact]
    public void Lives_given_back_never_exceed_the_maximum()
    {
        using var game = new TestGame();
        // Given at full lives, these must be lost. If they were kept, the count would go 8, 4, 7
        // instead of 5, 1, 4.
        Upgrade.UnSpendLife(3, fromVideo: true);
        for (int i = 0; i < 4; i++)
            Upgrade.SpendLife();
        Upgrade.UnSpendLife(3, fromVideo: false);
        Assert.Equal(4, Upgrade.GetLifes());
    }

    [Fact]
    public void A_lent_upgrade_and_the_intro_level_count_as_the_top_level()
    {
        using var game = new TestGame();
        // Lending lifts only the plant that is named, so PEAS stays at -1 until the intro level
        // lifts it too.
        Upgrade.tempUpgrade = CORN;
        Assert.Equal((2, -1), (Upgrade.GetValue(CORN), Upgrade.GetValue(PEAS)));
        GameLogic.levelLocationNumber = GameLogic.IntroLevel;
        Assert.Equal(2, Upgrade.GetValue(PEAS));
    }

    [Fact]
    public void Charges_are_used_up_and_counted_for_the_level()
    {
        using var game = new TestGame();
        Upgrade.AddSpec(Powerup.Untouchable, 3);
        // Three added to -1 are two charges, so the third use is refused and is not counted below.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Upgrade.UseSpec(Powerup.Untouchable)));
        Assert.Equal([0, 2, 0], ApplicationStatistics.specCount);
        // Length throws if the file is missing, so this also checks that the file exists.
        Assert.Equal(0, new FileInfo(ApplicationStatistics.pathDB).Length);
        ApplicationStatistics.StartLevel();
        Assert.Equal([0, 0, 0], ApplicationStatistics.specCount);
    }

    [Fact]
    public void Balances_and_charges_stop_at_their_top_instead_of_going_round_into_debt()
    {
        using var game = new TestGame();
        Upgrade.AddCoins(int.MaxValue);
        Upgrade.AddCoins(1000);
        // A new player already has 2 medals, so this first addition passes the top of an int by
        // itself.
        Upgrade.AddMedals(int.MaxValue);
        Upgrade.AddMedals(1);
        Upgrade.AddSpec(Powerup.FirstAid, int.MaxValue);
        Upgrade.AddSpec(Powerup.FirstAid, 3);
        Assert.Equal((int.MaxValue, int.MaxValue, Upgrade.MostCharges),
            (Upgrade.GetCoins(), Upgrade.GetMedals(), Upgrade.GetSpec(Powerup.FirstAid)));
    }

    [Theory]
    [InlineData(199, 0, 0)]
    [InlineData(2000, 1, 4)]
    [InlineData(10000, 2, 4)]
    [InlineData(75000, 3, 4)]
    public void The_shop_counts_what_is_introduced_and_affordable(int coins, int plants, int powerups)
    {
        using var game = new TestGame();
        Upgrade.SetValue(SUNFLOWER, 0);
        Upgrade.SetValue(TOMATO, 1);
        Upgrade.SetValue(PEAS, 2);
        // From -1, one charge only reaches 0: the powerup is introduced, but there is none to use.
        Upgrade.AddSpec(Powerup.FirstAid, 1);
        Upgrade.AddSpec(Powerup.Untouchable, 1);
        Assert.Equal((plants, powerups), (Upgrade.GetShopEnabledPlantCount(coins), Upgrade.GetShopEnabledSpecCount(coins)));
    }

    /// <summary>
    /// The first two rows stand on either side of the price of 275: one coin short changes nothing,
    /// the exact sum leaves 0. Bought charges start from 0 even where the powerup stood at -1, so
    /// offer 3 gives 3 and not 2.
    /// </summary>
    [Theory]
    [InlineData(0, 274, false, -1, -1, -1)]
    [InlineData(0, 275, true, -1, -1, 1)]
    [InlineData(3, 499, true, -1, 3, -1)]
    [InlineData(Powerup.PackOffer, 2999, true, 5, 5, 5)]
    public void A_purchase_delivers_every_charge_even_before_the_powerup_is_introduced(int offer, int coins, bool bought,
        int airstrikes, int untouchables, int firstAids)
    {
        using var game = new TestGame();
        Upgrade.SetCoins(coins);
        Assert.Equal((bought, bought ? 0 : coins), (Powerup.Buy(offer), Upgrade.GetCoins()));
        // The charges are read by powerup index, which is not the offer's number: offer 0 fills
        // the last place.
        Assert.Equal([airstrikes, untouchables, firstAids], Enumerable.Range(0, Powerup.Count).Select(Upgrade.GetSpec));
    }

    private static (int Coins, int Medals, int Lives, int Charges, int Corn) Summary() =>
        (Upgrade.GetCoins(), Upgrade.GetMedals(), Upgrade.GetLifes(),
            Upgrade.GetSpec(Powerup.Untouchable), Upgrade.GetValue(CORN));

    /// <summary>
    /// The cast holds only for a game whose platform keeps its settings in a MemoryStore.
    /// </summary>
    private static MemoryStore Store(TestGame game) => (MemoryStore)game.Platform.SettingsStore;

    private static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + "klbrn")));
}
