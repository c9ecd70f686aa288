using System.Diagnostics;
using UserLogin;
using static Kelbrin.Tests.AccountPlay;

namespace Kelbrin.Tests;

// The wallet: no coin earned or spent on a device is lost or made up, whatever the connection, another device or a hand does.
// Each test starts as a player who signs up with 700 coins, through a gate in front of the real server.
public sealed partial class AccountTests
{
    private const int SignedUpWith = 700;

    public enum Late
    {
        Load,
        TakenUpload,
        LostUpload,
    }

    /// <summary>Where in the way of a change to the wallet the game is killed.</summary>
    public enum Kill
    {
        /// <summary>The change is recorded, but the writer is a step behind it.</summary>
        Unsaved,
        Recorded,
        Loading,
        /// <summary>The upload is due, but the writer is a step behind the mark that it is on its way.</summary>
        Unmarked,
        Unsent,
        Unanswered,
        /// <summary>The answer is read, but the writer is a step behind what it made of it.</summary>
        Answered,
        /// <summary>The player quits while the writer is a step behind the change's way to the wallet.</summary>
        Quitting,
    }

    [Fact]
    public void What_was_earned_and_spent_without_the_server_goes_to_the_wallet_at_the_next_start()
    {
        using var gate = Gate();
        using var game = Player(gate);
        gate.Offline = true;
        using var offline = game.Restart().Boot();
        Assert.False(Client.isLogin);
        Upgrade.AddCoins(300);
        Assert.True(Upgrade.SpendCoins(100));

        offline.Settle();
        gate.Offline = false;
        using var online = offline.Restart().Boot();
        Assert.Equal((true, 900), (Client.isLogin, Upgrade.GetCoins()));
        Assert.Equal(900, WalletOf(Email));
    }

    [Theory]
    [InlineData(Refusal.HangUp)]
    [InlineData(Refusal.TooManyCalls)]
    public void What_was_earned_while_the_wallet_could_not_be_loaded_is_added_to_it_once_it_can(Refusal refusal)
    {
        using var gate = Gate();
        using var game = Player(gate);
        gate.RefusingLoads = refusal;
        using var again = game.Restart().Boot();
        Assert.True(Client.isLogin);
        Upgrade.AddCoins(310);

        gate.RefusingLoads = Refusal.None;
        again.Await(() => gate.Passed == 2).Settle();
        Assert.Equal(1010, Upgrade.GetCoins());
        Assert.Equal(1010, WalletOf(Email));
    }

    [Fact]
    public void A_device_back_from_an_outage_adds_its_coins_to_what_another_earned_meanwhile()
    {
        using var gate = Gate();
        using var x = Player(gate);
        gate.Offline = true;
        Upgrade.AddCoins(300);
        x.Settle();
        GameLoop.Quit();

        using (var y = Device().SignIn())
        {
            Assert.Equal(SignedUpWith, Upgrade.GetCoins());
            Upgrade.AddCoins(2000);
            y.Settle();
            GameLoop.Quit();
        }

        gate.Offline = false;
        using var back = x.Restart().Boot();
        Assert.Equal(3000, Upgrade.GetCoins());
        Assert.Equal(3000, WalletOf(Email));
    }

    [Fact]
    public void The_answer_of_an_earlier_sign_in_s_load_sets_no_coins()
    {
        using var gate = Gate();
        using var game = Player(gate).SignOut();
        var slow = gate.HoldNextAnswer(UploadGate.LoadPath);
        game.StartSignIn().Await(() => slow.HasArrived).SignOut().SignIn();
        Upgrade.AddCoins(300);
        game.Settle();

        slow.Release();
        game.Await(() => slow.WasDelivered);
        Thread.Sleep(300);
        game.Wait(1);
        Assert.Equal(1000, Upgrade.GetCoins());
        Assert.Equal(1000, WalletOf(Email));
    }

    [Fact]
    public void A_reward_of_nothing_after_a_sign_in_set_the_coins_makes_and_loses_none()
    {
        using var gate = Gate();
        using (var first = Player(gate).SignOut())
        {
            // Signed out, the device's coins are its own: the wallet's 700 come back at the sign-in.
            Upgrade.AddCoins(300);
            first.Settle().SignIn();
            Assert.True(Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.TOMATO));
            first.Settle();
            Assert.Equal(SignedUpWith, Upgrade.GetCoins());
            GameLoop.Quit();
        }

        // A new device starts from none, and shows the wallet's 700 once signed in.
        using var second = Device().SignIn();
        Assert.True(Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.PUMPKIN));
        second.Settle();
        Assert.Equal(SignedUpWith, WalletOf(Email));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_an_account_first_sends_what_others_are_owed_and_keeps_what_they_did_not_take(bool connectionBack)
    {
        const string Bean = "bean@example.org";
        using (Device().SignUp(Bean, phone: "5550111"))
            GameLoop.Quit();
        using var gate = Gate();
        using var game = Player(gate);
        string pea = Assert.IsType<string>(Client.loginId);
        gate.Refusing = Refusal.HangUp;
        Upgrade.SpendCoins(200);
        game.Settle().SignOut().SignIn(email: Bean);
        string bean = Assert.IsType<string>(Client.loginId);
        // Bean's own change, which nothing can deliver to an account that is no more.
        Upgrade.AddCoins(50);

        // Just refused: the next try is seconds away, and only the deletion can send the coins before it.
        int refused = gate.Refused;
        game.Await(() => gate.Refused > refused);
        // Out of reach but for the deletion itself, the server cannot say that Bean is no more: the device must know it.
        gate.Refusing = gate.RefusingLoads = connectionBack ? Refusal.None : Refusal.HangUp;
        game.Open<AccountDialog>().Tap("Delete").Wait(0.3f).Tap("Delete").Settle();
        Assert.True(game.Platform.QuitRequested);
        var save = ((MemoryStore)game.Platform.SettingsStore).Values;
        bool Holds(string id) => save.Any(entry => entry.Key.Contains(id) || entry.Value is string text && text.Contains(id));
        Assert.Equal((false, !connectionBack), (Holds(bean), Holds(pea)));

        if (!connectionBack)
        {
            using var again = game.Restart().Boot();
            gate.Refusing = gate.RefusingLoads = Refusal.None;
            again.Await(() => gate.Passed == 2).Settle();
        }
        Assert.Equal(SignedUpWith - 200, WalletOf(Email));
    }

    [Theory]
    [InlineData("wallet_unsent", 1000)]
    [InlineData("wallet_changes", SignedUpWith)]
    public void A_hand_edit_of_the_coins_kept_for_a_wallet_makes_none(string key, int coins)
    {
        using var gate = Gate();
        using var game = Player(gate);
        string id = Assert.IsType<string>(Client.loginId);
        gate.Refusing = Refusal.HangUp;
        Upgrade.AddCoins(300);
        game.Settle();
        GameLoop.Quit();

        // As an editor of settings.json would: the kept balance becomes 999,999, or an older version's is written beside it.
        var save = ((MemoryStore)game.Platform.SettingsStore).Values;
        save[key] = key == "wallet_unsent" ? $$"""{"{{id}}":999999}""" : $"{save[key]}".Replace("1000", "999999");
        gate.Refusing = Refusal.None;
        using var edited = game.Restart().Boot();
        Assert.Equal((true, coins), (Client.isLogin, Upgrade.GetCoins()));
        Assert.Single(edited.Platform.Lines, line => line.Contains("cannot be trusted") || line.Contains("fail their check"));
        Assert.Equal(coins, WalletOf(Email));
    }

    [Theory]
    [InlineData(Late.Load)]
    [InlineData(Late.TakenUpload)]
    [InlineData(Late.LostUpload)]
    public void An_answer_that_comes_late_or_never_loses_no_newer_change_and_repeats_none(Late late)
    {
        using var gate = Gate();
        using var game = Player(gate);
        var held = gate.HoldNextAnswer(late == Late.Load ? UploadGate.LoadPath : UploadGate.UploadPath);
        if (late == Late.Load)
            game.SignOut().StartSignIn();
        Upgrade.AddCoins(300);
        game.Await(() => held.HasArrived);
        Upgrade.AddCoins(50);

        if (late == Late.LostUpload)
            held.Lose();
        else
            held.Release();
        game.Await(() => gate.Passed == (late == Late.Load ? 2 : 3)).Settle();
        Assert.Equal(1050, Upgrade.GetCoins());
        Assert.Equal(1050, WalletOf(Email));
    }

    [Theory]
    [InlineData(Kill.Unsaved, SignedUpWith)]
    [InlineData(Kill.Recorded, SignedUpWith + 100)]
    [InlineData(Kill.Loading, SignedUpWith + 100)]
    [InlineData(Kill.Unmarked, SignedUpWith + 100)]
    [InlineData(Kill.Unsent, SignedUpWith + 100)]
    [InlineData(Kill.Unanswered, SignedUpWith + 100)]
    [InlineData(Kill.Answered, SignedUpWith + 100)]
    [InlineData(Kill.Quitting, SignedUpWith + 100)]
    public void A_kill_at_any_step_of_a_change_makes_no_coin_and_loses_only_a_change_that_was_not_on_disk(Kill kill, int coins)
    {
        // The game stops dead, and the next start on the same folder finds only what had reached the disk.
        using var gate = Gate();
        string folder = _folder.CreateSubdirectory("device").FullName;
        var save = new KillableSave(folder);
        using var game = Player(gate, folder, save);
        string id = Assert.IsType<string>(Client.loginId);
        OnDisk();
        int passed = gate.Passed;
        var load = kill is Kill.Loading or Kill.Unmarked ? gate.HoldNextAnswer(UploadGate.LoadPath) : null;
        var upload = kill is Kill.Unanswered or Kill.Answered ? gate.HoldNextAnswer(UploadGate.UploadPath) : null;
        if (kill == Kill.Unsaved)
            save.HoldBack();

        Upgrade.AddCoins(100);
        switch (kill)
        {
            case Kill.Recorded:
                OnDisk();
                break;
            case Kill.Loading:
                game.Await(() => load!.HasArrived);
                break;
            case Kill.Unmarked:
                game.Await(() => load!.HasArrived);
                save.HoldBack();
                load!.Release();
                game.Await(() => WalletChanges.Of(id)?.sent is not null);
                // Long enough for an upload that went with its mark unwritten to be taken.
                var clock = Stopwatch.StartNew();
                game.Await(() => gate.Passed > passed || clock.Elapsed > TimeSpan.FromSeconds(1));
                break;
            case Kill.Unsent:
                game.Await(() => WalletChanges.Of(id)?.sent is not null && Settings.IsOnDisk(Settings.LastSave));
                break;
            case Kill.Unanswered:
                game.Await(() => upload!.HasArrived);
                break;
            case Kill.Answered:
                game.Await(() => upload!.HasArrived);
                save.HoldBack();
                upload!.Release();
                game.Await(() => upload.WasDelivered && WebPayManager.instance.IsWalletIdle);
                break;
            case Kill.Quitting:
                OnDisk();
                save.HoldBack();
                GameLoop.Quit();
                break;
        }
        save.Kill();
        load?.Lose();
        upload?.Lose();

        using var disk = new FileSettingsStore(folder, _ => { });
        using var next = Device(Server.Client with { Host = gate.Host }, folder, disk);
        Assert.Equal((true, coins), (Client.isLogin, Upgrade.GetCoins()));
        Assert.Equal(coins, WalletOf(Email));

        // What the frame saved goes to the writer at its end.
        void OnDisk()
        {
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => Settings.IsOnDisk(Settings.LastSave), TimeSpan.FromSeconds(30)));
        }
    }

    /// <summary>What a tap or a frame does to coins and something else at once.</summary>
    public enum Deal
    {
        Reward,
        PowerUp,
        Artifact,
        Promotion,
        Location,
        FirstWin,
    }

    [Theory]
    [InlineData(Deal.Reward)]
    [InlineData(Deal.PowerUp)]
    [InlineData(Deal.Artifact)]
    [InlineData(Deal.Promotion)]
    [InlineData(Deal.Location)]
    [InlineData(Deal.FirstWin)]
    public void A_kill_between_the_writes_of_a_deal_leaves_it_whole_or_undone_and_the_wallet_as_the_device_shows(Deal deal)
    {
        // Each run lets one more of the deal's writes reach the disk, until all of them do.
        for (int landed = 0, made = 1; landed <= made; landed++)
        {
            var save = new TornSave();
            string email = FormattableString.Invariant($"deal{landed}@example.org");
            using var game = Device(save: save);
            Upgrade.SetCoins(100_000);
            game.SignUp(email, phone: FormattableString.Invariant($"55501{landed:00}"));
            var act = Prepare(game, deal);
            var before = Holding(deal);
            save.LetThrough(landed);
            act();
            game.Step();
            var after = Holding(deal);
            made = save.Kill();
            Assert.NotEqual(before, after);

            using var next = Device(save: save.Revived());
            var found = Holding(deal);
            Assert.True(found == before || found == after,
                $"After {landed} of {made} writes the next start holds {found}, not {before} nor {after}.");
            Assert.Equal(found.Coins, WalletOf(email));
        }
    }

    private static Action Prepare(TestGame game, Deal deal)
    {
        switch (deal)
        {
            case Deal.Reward:
                return Ulx_ADV.GetRewardCoins;
            case Deal.PowerUp:
                return () => Assert.True(Powerup.Buy(0));
            case Deal.Artifact or Deal.Promotion:
                Upgrade.SetValue(Morv_UPGRADE_ENTITY.PUMPKIN, 0);
                var shop = game.Load(() => Shop.Build(Ui.NewCanvas("screens"))).Find<Shop>();
                shop.Open();
                game.Step();
                int slot = deal == Deal.Artifact
                    ? ShopPlantsTab.ArtifactSlot
                    : Array.IndexOf(ShopPlantsTab.adapter, Morv_UPGRADE_ENTITY.PUMPKIN);
                return () => shop.BuyPlant(slot);
            case Deal.Location:
                (LevelSelect.needMove, MenuController.startMenuIndex) = (false, MenuController.MapIndex);
                var map = game.Load(MenuScene.Scene).Step().Find<LevelSelect>();
                return () => Assert.True(map._BuyUnlock());
            default:
                Content.Overlay[AllLevels.FileOf(0)] =
                    "PLANTS\nNONE SUNFLOWER_AG NONE\nSHELF_POSITIONS\n3 4 8\n3 6 8\nENEMY_APPEARANCE\nWAVE 1000\nINFANTRY 1\n";
                game.EnterBattle(0).CloseHint();
                GameLogic.AddPoints(2000, "TEST");
                return () => GameLogic.GameOver(win: true);
        }
    }

    private static (int Coins, int Goods) Holding(Deal deal) => (Upgrade.GetCoins(), deal switch
    {
        Deal.Reward => 0,
        Deal.PowerUp => Enumerable.Range(0, Powerup.Count).Sum(Upgrade.GetSpec),
        Deal.Artifact => Upgrade.IsAddDamage() ? 1 : 0,
        Deal.Promotion => Upgrade.GetValue(Morv_UPGRADE_ENTITY.PUMPKIN),
        Deal.Location => Upgrade.WasLocationUnlocked(1) ? 1 : 0,
        _ => Morv_Tovak_Progress.GetLevelPoints(0, 0),
    });

    [Theory]
    [InlineData(0, int.MaxValue, int.MaxValue)]
    [InlineData(1000, 0, 0)]
    public void A_wallet_plus_a_change_is_held_to_a_count_of_coins(int start, int newest, int coins)
    {
        using var gate = Gate();
        using var game = Player(gate);
        string id = Assert.IsType<string>(Client.loginId);
        game.SignOut();
        WalletChanges.Set(id, new WalletChange(start, newest));

        game.SignIn();
        Assert.Equal(coins, Upgrade.GetCoins());
        Assert.Contains(game.Platform.Lines, line => line.Contains($"is held to {coins}"));
        Assert.Equal(coins, WalletOf(Email));
    }

    /// <summary>A device behind the gate, on which a player has signed up with 700 coins.</summary>
    private TestGame Player(UploadGate gate, string? folder = null, ISettingsStore? save = null)
    {
        var game = Device(Server.Client with { Host = gate.Host }, folder, save);
        Upgrade.SetCoins(SignedUpWith);
        return game.SignUp();
    }

    /// <summary>The coins that the account shows on a new device, once the device in play has said its last word.</summary>
    private int WalletOf(string email)
    {
        GameLoop.Quit();
        using var fresh = Device().SignIn(email: email);
        Assert.True(Client.isLogin);
        return Upgrade.GetCoins();
    }
}
