/*
 * Checks how the account and wallet code copes with replies, saved values and form entries that
 * are damaged, missing or out of turn. Each test builds its own TestGame and disposes of it at the
 * end, while the managers under test are reached through static members. Saved values are put into
 * Settings before the code that reads them runs. The outcome is then read back from the managers,
 * from Settings, from the platform's log or from what the screen shows.
 */
using System.Text;
using Kelbrin.Engine.Toolkit;
using Master;
using UserLogin;

namespace Kelbrin.Tests;

public sealed class AccountClientTests
{
    /// <summary>
    /// The payload under data may be an object or a string that itself holds JSON. A payload that
    /// can't be read leaves dataObject null but keeps the code, so a code of 7 beside the array [5]
    /// still gives 7. A code that is not a number, or a body that is not a JSON object, gives -1
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"id":"a"}}""", 200, "a")]
    [InlineData("""{"code":200,"data":"{\"id\":\"a\"}"}""", 200, "a")]
    [InlineData("""{"code":200,"data":"no cipher at all","message":null}""", 200, null)]
    [InlineData("""{"code":200,"data":"\ud800"}""", 200, null)]
    [InlineData("""{"code":7,"data":[5]}""", 7, null)]
    [InlineData("""{"code":"200"}""", -1, null)]
    [InlineData("<html>", -1, null)]
    [InlineData("null", -1, null)]
    [InlineData("", -1, null)]
    public void Any_reply_can_be_read(string body, int code, string? id)
    {
        using var game = new TestGame();
        var reply = LoginNetManager.ByteToResponseData<LoginNetBackLogin>(Encoding.UTF8.GetBytes(body));
        Assert.Equal((code, id, ""), (reply.code, reply.dataObject?.id, reply.message));
    }

    [Theory]
    [InlineData("wallet_changes", """{"a":""", false, "fail their check")]
    [InlineData("wallet_changes", """{"a":{"start":0,"newest":999999}}""", false, "fail their check")]
    [InlineData("wallet_changes", "null", true, "holds nothing")]
    [InlineData("wallet_changes", "{}", true, "holds nothing")]
    [InlineData("wallet_changes", """{"a":null,"b":{"start":-1,"newest":5}}""", true, "no count of coins")]
    [InlineData("wallet_unsent", """{"a":999999}""", false, "cannot be trusted")]
    public void Coins_kept_for_the_wallets_that_are_unsigned_or_no_record_are_told_of_once_and_hold_up_nothing(
        string key, string text, bool signed, string told)
    {
        using var game = new TestGame();
        Settings.SetString(key, text);
        // The digest covers the key, a colon and the text, so the signed cases pass the check and
        // fail later, on what the record holds. The unsigned cases store no digest.
        if (signed)
            Settings.SetString("wallet_changes_digest", Upgrade.GetMd5Hash("wallet_changes:" + text));
        // Read before the scene loads, so that the last assertion can show that dropping the
        // record leaves the purse as it was.
        int coins = Upgrade.GetCoins();

        game.Load(GameScenes.All[0]).Wait(1);
        Assert.True(WebPayManager.instance.IsWalletIdle);
        Assert.Empty(WalletChanges.All);
        Assert.False(Settings.HasKey(key) || Settings.HasKey("wallet_changes_digest"));
        Assert.Single(game.Platform.Lines, line => line.Contains(told, StringComparison.Ordinal));
        Assert.Equal(coins, Upgrade.GetCoins());
    }

    [Fact]
    public void A_second_request_is_refused_while_one_is_under_way()
    {
        using var game = TestGame.Launch();
        var codes = new List<int>();
        // The first request is still waiting when the second is tried, so the second returns false
        // and its callback, which would add 0, is not run. The lone -1 is the first request
        // failing, and that opens no dialog.
        Assert.True(LoginNetManager.instance.SendLogin(new(), reply => codes.Add(reply.code)));
        Assert.False(LoginNetManager.instance.SendGetSecureCode(new(), _ => codes.Add(0)));
        game.Wait(0.5f);
        Assert.Equal([-1], codes);
        Assert.False(SDialogManager.instance.hasAnyDialog);
    }

    [Fact]
    public void A_password_found_in_clear_is_protected_and_one_without_its_key_is_forgotten()
    {
        using var game = new TestGame();
        Settings.SetString("user_last_password", "in the clear");
        Assert.Equal("in the clear", LoginUIManager.GetLastUserPwd());
        // Reading the password also replaces the clear text in Settings, so the second read has to
        // turn the protected form back.
        Assert.NotEqual("in the clear", Settings.GetString("user_last_password"));
        Assert.Equal("in the clear", LoginUIManager.GetLastUserPwd());

        File.Delete(Path.Combine(game.Platform.DataFolder, ProtectedStore.KeyFile));
        Assert.Equal("", LoginUIManager.GetLastUserPwd());
    }

    [Fact]
    public void The_menu_leads_to_a_sign_up_that_insists_on_terms_and_sound_fields()
    {
        using var game = TestGame.Launch().Load(MenuScene.Scene).Tap("account").Tap("Sign up").Wait(0.5f).Tap("SignBtn");
        Assert.True(game.Shows("Please accept the terms"));

        // The address holds a space and the password has five characters, one short of the
        // minimum. Both complaints show while a single dialog is open.
        game.Tap("AgreeToggle").Tap("inputEmail").Type("a b@example.org").Tap("inputPassword").Type("12345").Tap("SignBtn");
        Assert.True(game.Shows("No spaces allowed.") && game.Shows("at least 6") && !game.Shows("Please accept the terms"));
        Assert.Equal(1, SDialogManager.instance.dialogCount);

        // The press closes the dialog and never reaches the menu behind it.
        game.Press(Key.Back).Wait(0.5f);
        Assert.Contains(game.Controls, control => control.Object.Name == "account");
    }

    [Fact]
    public void The_name_index_follows_a_path_only_through_containers()
    {
        using var game = new TestGame();
        var root = new Panel();
        // Two children are named form, and the first is a plain Element. The lookup must get past
        // it to the Panel that holds field, while a path going on below field, or one with no
        // names, gives null.
        root.AddChild(new Element { Name = "form" });
        var field = root.AddChild(new Panel { Name = "form" }).AddChild(new Element { Name = "field" });
        var map = new LoginObjectMap(root);

        Assert.Equal([field, null, null], new[] { map.Get("form", "field"), map.Get("form", "field", "deeper"), map.Get() });
        Assert.Equal((true, false), (map.GetObj<Panel>(out _, "form"), map.GetObj<Panel>(out _, "form", "field")));
    }
}
