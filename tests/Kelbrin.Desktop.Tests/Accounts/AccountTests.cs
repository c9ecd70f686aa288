using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Kelbrin.Desktop;
using Kelbrin.Server;
using Kelbrin.Server.Tests;
using Master;
using UserLogin;
using static Kelbrin.Tests.AccountPlay;

namespace Kelbrin.Tests;

/// <summary>The real dialogs against the real server, over HTTPS on loopback.</summary>
public sealed partial class AccountTests : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelbrin-accounts-");
    private readonly MailRelay _mail = new();
    private AccountServer? _server;

    private AccountServer Server => _server ?? throw new InvalidOperationException("The server has not started.");

    /// <summary>
    /// The test framework awaits this before the test body. Config writes are allowed for the test
    /// that sets the rating prompt.
    /// </summary>
    public async Task InitializeAsync() => _server = await AccountServer.StartAsync(
        new ServerOptions { Data = _folder.FullName, Smtp = _mail.Options, AllowConfigWrites = true });

    /// <summary>
    /// The server stops before its folder is deleted, because its database and certificate lie
    /// there and Windows will not delete open files.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        await _mail.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// One more than int.MaxValue would wrap to a negative slot; the counter must stay at the top,
    /// and a line that names it must be printed.
    /// </summary>
    [Fact]
    public void A_save_whose_account_counter_stands_at_the_top_signs_out_to_a_valid_slot()
    {
        using var game = Device();
        Settings.SetInt("user_index", int.MaxValue);
        game.SignUp().SignOut();
        Assert.Equal(int.MaxValue, Settings.GetInt("cur_login_index"));
        Assert.Contains(game.Platform.Lines, line => line.Contains("user_index", StringComparison.Ordinal));
    }

    [Fact]
    public void The_coins_follow_the_account_to_another_device()
    {
        using (var first = Device())
        {
            Upgrade.SetCoins(700);
            first.SignUp();
            Assert.Equal((true, 700, false), (Client.isLogin, Upgrade.GetCoins(), SDialogManager.instance.hasAnyDialog));
            // Twenty times 10 takes the 700 down to 500. No frame runs between this and Quit, so
            // the second device finds 500 only if the balance gets out without one.
            for (int i = 0; i < 20; i++)
                Upgrade.SpendCoins(10);
            GameLoop.Quit();
        }

        using var second = Device().Open<LoginDialog>().Tap("PhoneBtn").PickDiallingCode("20").Fill("Phone", "5550100")
            .Fill("Password", Password).Tap("LoginBtn").Settle();
        Assert.Equal(500, Upgrade.GetCoins());
        Assert.True(second.Open<AccountDialog>().Shows("205550100"));
        Assert.True(second.Tap("Sign out").Shows("No User"));
        // Signing out forgets the user but leaves the 500 coins on the device.
        Assert.Equal((500, null, 2), (Upgrade.GetCoins(), LoginUIManager.LastUser(), Settings.GetInt("user_index")));
    }

    [Fact]
    public void The_last_user_is_signed_in_silently_and_no_secret_is_kept_or_logged_in_clear()
    {
        using var game = Device();
        Util.IsLog = true;
        game.SignUp();
        string id = Assert.IsType<string>(Client.loginId);
        // Shows that requests are being logged at all; without it the next check would pass on an
        // empty log.
        Assert.Contains(game.Platform.Lines, line => line.Contains("sync/data/load"));
        Assert.DoesNotContain(game.Platform.Lines, line => line.Contains(Password) || line.Contains(id));
        Assert.DoesNotContain(Password, Settings.GetString("user_last_password"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(game.Platform.DataFolder, ProtectedStore.KeyFile)));
        }

        // The restarted game keeps its saved settings, so the same id must come back with no
        // dialog opened.
        game.Restart().Boot();
        Assert.Equal((id, false), (Client.loginId, SDialogManager.instance.hasAnyDialog));
    }

    [Fact]
    public void A_mailed_code_resets_the_password_and_brings_the_wallet()
    {
        using (var first = Device())
        {
            Upgrade.SetCoins(321);
            first.SignUp();
        }

        // The account exists but the password is wrong, which opens the way to the reset.
        using var game = Device().SignIn("forgotten");
        Assert.False(Client.isLogin);
        Assert.True(game.Shows("Wrong email or password.") && !game.Shows(LoginUIManager.InvalidEmail));
        // Asked for before the code is requested, so that the letter cannot slip past.
        var letter = _mail.Next();
        // Settle covers the game's own requests only; the letter travels separately and is awaited
        // on its own.
        game.Tap("ForgetPassword").Fill("Email", Email).Tap("ConfirmBtn").Settle().Await(() => letter.IsCompleted);
        // Four digits can never equal a six-digit code. The refusal leaves the dialog open with
        // the new password in it, so the next step fills in the code alone.
        Assert.True(game.Fill("Code", "0000").Fill("Password", "brand-new").Tap("ConfirmBtn").Settle().Shows("wrong or too old"));

        game.Fill("Code", CodeIn(letter)).Tap("ConfirmBtn").Settle();
        // This device started with an empty store, so the 321 coins can only have come from the
        // account.
        Assert.Equal((true, 321), (Client.isLogin, Upgrade.GetCoins()));
    }

    [Fact]
    public void Deleting_the_account_wipes_it_here_and_there()
    {
        using var game = Device();
        int fresh = Upgrade.GetCoins();
        Upgrade.SetCoins(4321);
        // Backing out at the question must leave the player signed in.
        game.SignUp().Open<AccountDialog>().Tap("Delete").Wait(0.3f).Tap("Keep it").Wait(0.3f);
        Assert.True(Client.isLogin);

        // The first tap opens the question, the second answers it.
        game.Tap("Delete").Wait(0.3f).Tap("Delete").Settle();
        Assert.True(game.Platform.QuitRequested);
        // The same address and password must now fail, and the coins must be back at a new game's
        // number.
        game.Restart().Boot().SignIn();
        Assert.Equal((false, fresh), (Client.isLogin, Upgrade.GetCoins()));
    }

    [Fact]
    public async Task A_player_who_calls_too_often_is_told_so_and_his_address_is_not_called_wrong()
    {
        await Server.DisposeAsync();
        // Takes over the same folder, and the field, so that DisposeAsync stops this server. The
        // first sign-in below uses up the minute's allowance of one, and the second is turned
        // away.
        _server = await AccountServer.StartAsync(new ServerOptions { Data = _folder.FullName, SignInsPerMinute = 1 });
        using var game = Device().SignIn();
        Assert.True(game.Shows("Wrong email or password."));

        game.Tap("closeBtn").SignIn();
        Assert.True(game.Shows("Too many requests from your connection. Try again in a minute."));
        // Just one error label: no hint about the address stands beside it.
        Assert.Equal(["Too many tries. Please try again later."], ErrorLabels(game));
    }

    [Fact]
    public void A_server_with_another_certificate_is_told_nothing()
    {
        using (var game = Device(Server.Client with { CertificateSha256 = new string('0', 64) }).SignUp())
            Assert.True(game.Shows("No connection"));

        // Tries the address and password that were typed into the sign-up above. Had any of it
        // reached the server, this would succeed.
        using var honest = Device().SignIn();
        Assert.False(Client.isLogin);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame()
    {
        // Port 0 lets the system choose a free port. Connections are never accepted, so the game's
        // request hangs.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        using var game = Device(Server.Client with { Host = $"{mute.LocalEndpoint}" });
        Upgrade.SetCoins(55);
        game.Open<LoginDialog>().Fill("Email", Email).Fill("Password", Password).Tap("LoginBtn").Wait(1).Press(Key.Back);
        Assert.True(game.Shows("Please wait"));

        // Closing the listener breaks the waiting connection, which ends the request with an error
        // at last.
        mute.Stop();
        Assert.True(game.Settle().Shows(AccountPages.Unreachable));
        // The coins are untouched, and the one dialog left is the sign-in.
        Assert.Equal((false, 55, 1), (Client.isLogin, Upgrade.GetCoins(), SDialogManager.instance.dialogCount));
    }

    /// <summary>
    /// A page that is not JSON, a reply whose data is a string, and one whose wallet stands in
    /// clear and offers 1 gem; the 55 coins must survive them all.
    /// </summary>
    [Theory]
    [InlineData("<html>Welcome to the hotel's network</html>")]
    [InlineData("""{"code":200,"data":"bm8gY2lwaGVy"}""")]
    [InlineData("""{"code":200,"data":{"id":"a","clientData":{"wallet":{"gem":1}}}}""")]
    public void A_server_that_answers_rubbish_changes_no_coins(string rubbish)
    {
        // Uses the real server's certificate, so the game accepts the connection and gets as far
        // as reading the reply.
        using var impostor = new RubbishServer(Path.Combine(_folder.FullName, "certificate.pfx"), rubbish);
        using var game = Device(Server.Client with { Host = impostor.Host });
        Upgrade.SetCoins(55);
        game.SignIn();
        Assert.Contains("/hpay/sys/login", impostor.Asked);
        Assert.Equal((55, false), (Upgrade.GetCoins(), game.Shows("Please wait")));
    }

    /// <summary>
    /// The strings after the flag gather into the expected labels, top to bottom. Code 400 has no
    /// wording of its own here, so the server's message is expected.
    /// </summary>
    [Theory]
    [InlineData(1002202, false, "Is this the address you signed up with?", "Wrong email or password.")]
    [InlineData(1002202, true, "Wrong phone number or password.")]
    [InlineData(1002501, false, "Too many tries. Please try again later.")]
    [InlineData(1002502, false, "Too many tries. Please try again later.")]
    [InlineData(400, false, "The server did not understand.")]
    public void A_refused_sign_in_is_told_under_the_fields_as_the_server_tells_it(int code, bool byPhone, params string[] told)
    {
        string reply = $$"""{"code":{{code}},"message":"The server did not understand."}""";
        using var refusing = new RubbishServer(Path.Combine(_folder.FullName, "certificate.pfx"), reply);
        using var game = Device(Server.Client with { Host = refusing.Host }).Open<LoginDialog>();
        if (byPhone)
            game.Tap("PhoneBtn").Fill("Phone", "5550100");
        else
            game.Fill("Email", Email);
        game.Fill("Password", "ten-letter").Tap("LoginBtn").Settle();
        Assert.Equal(told, ErrorLabels(game));

        // Five characters are one too few, and the game says so without a request, hence no
        // Settle. The last label changes and those before it stay: the address hint remains for
        // the first case, and the others show the password message alone.
        game.Fill("Password", "five5").Tap("LoginBtn");
        Assert.Equal([.. told.SkipLast(1), "Check your password: at least 6 characters."], ErrorLabels(game));
        Assert.DoesNotContain(game.Labels, label => label.Overflows);
    }

    [Fact]
    public void Coins_never_overwrite_a_wallet_that_could_not_be_loaded()
    {
        using (var first = Device())
        {
            Upgrade.SetCoins(900);
            first.SignUp();
        }
        // With a different ReplyIv this device is signed in but has no wallet loaded. Its 1 + 1 =
        // 2 coins must stay local, or the 900 on the server would be lost.
        using (var deaf = Device(Server.Client with { ReplyIv = "0123456789abcdef" }).SignIn())
        {
            Upgrade.SetCoins(1);
            Upgrade.AddCoins(1);
            deaf.Settle();
            Assert.Equal((true, 2), (Client.isLogin, Upgrade.GetCoins()));
        }

        using var game = Device().SignIn();
        Assert.Equal(900, Upgrade.GetCoins());
    }

    [Theory]
    [InlineData(Refusal.HangUp)]
    [InlineData(Refusal.TooBusy)]
    [InlineData(Refusal.ErrorCode)]
    [InlineData(Refusal.TooManyCalls)]
    public void Coins_that_the_server_will_not_take_wait_with_their_account_until_it_does(Refusal refusal)
    {
        // Stands between the game and the server, counting the uploads that it passes and those
        // that it refuses.
        using var gate = Gate();
        using (var game = Device(Server.Client with { Host = gate.Host }))
        {
            Upgrade.SetCoins(700);
            game.SignUp();
            gate.Refusing = refusal;
            // The sign-up's 700 has passed; this leaves 500, which the gate refuses and which must
            // outlive the restart.
            Upgrade.SpendCoins(200);
            game.Settle().Restart().Boot();
            Assert.Equal((true, 500), (Client.isLogin, Upgrade.GetCoins()));

            // Each refusal doubles the wait, from two seconds: the second try after this one comes four seconds later.
            var (refused, since) = (gate.Refused, Time.UnscaledNow);
            game.Await(() => gate.Refused == refused + 2);
            Assert.True(Time.UnscaledNow - since >= 4, $"Tried again after {Time.UnscaledNow - since} s");

            gate.Refusing = Refusal.None;
            // Two uploads in all: the 700 at sign-up and the 500 that waited.
            game.Await(() => gate.Passed == 2).Settle();
        }

        // Goes straight to the server, so the 500 is what was stored there.
        using var other = Device().SignIn();
        Assert.Equal(500, Upgrade.GetCoins());
    }

    [Fact]
    public void Coins_kept_for_one_account_never_go_to_another()
    {
        const string Bean = "bean@example.org";
        using (var first = Device())
        {
            Upgrade.SetCoins(300);
            first.SignUp(Bean, phone: "5550111");
        }

        using var gate = Gate();
        using (var game = Device(Server.Client with { Host = gate.Host }))
        {
            Upgrade.SetCoins(700);
            game.SignUp();
            gate.Refusing = Refusal.HangUp;
            Upgrade.SpendCoins(200);
            // The first account's 500 is still waiting when the second signs in and must see its
            // own 300.
            game.Settle().SignOut().SignIn(email: Bean);
            Assert.Equal(300, Upgrade.GetCoins());

            Upgrade.AddCoins(50);
            game.Settle().Restart().Boot();
            Assert.Equal(350, Upgrade.GetCoins());
            gate.Refusing = Refusal.None;
            // Three uploads pass the gate: 700 and 500 for the first account, 350 for the second.
            // The second's 300 went straight to the server earlier.
            game.Await(() => gate.Passed == 3).Settle();
        }

        using (Device().SignIn())
            Assert.Equal(500, Upgrade.GetCoins());
        using (Device().SignIn(email: Bean))
            Assert.Equal(350, Upgrade.GetCoins());
    }

    [Fact]
    public void The_server_switches_the_rating_prompt_on_and_sets_its_rhythm()
    {
        using var game = Device();
        var service = WebPayManager.instance;
        Write(new SetCustomizeConfig { configKey = "GameDurationOpen", configVal = "true" });
        Write(new SetCustomizeConfig { configKey = "GameDurationData", configVal = """{"IntervalDuration":600,"num":2}""" });
        // The new settings are read at start, hence the restart, and the game goes on until they
        // have arrived.
        game.Restart().Boot().Await(() => Util.GameDurationGuideConfigData is not null);

        // With an interval of 600 seconds and a number of 2, two prompts must come, each within
        // 603 seconds, and a third such wait must bring none.
        for (int prompt = 0; prompt < 2; prompt++)
            game.WaitUntil(SDialogManager.instance.HasDialog<GuideView>, 603).Tap("star4").Tap("go").Press(Key.Back);
        Assert.False(Util.GetGameDurationJumpToClose());
        Assert.False(game.Wait(603).Shows("Rate Kelbrin"));

        // Sends through the game's own request routine and steps the game until it ends, so the
        // first value is dealt with before the second goes out.
        void Write(SetCustomizeConfig value)
        {
            var sending = service.StartRoutine(
                service.DoSendRequest(WebPayManager.PayNetType.Set, WebPayManager.RequestDataToJson(value), _ => { }, false));
            game.Await(() => sending.IsDone);
        }
    }

    [Fact]
    public void With_nothing_set_up_the_game_serves_accounts_and_pages_itself()
    {
        // Built without Device, so no account settings are given. StartOwnServer must be set
        // before Boot, which may already need the server.
        using var game = new TestGame();
        using var own = OwnServer.In(game.Platform.DataFolder);
        ServerLink.StartOwnServer = own.StartAsync;
        game.Boot().SignUp().Open<AccountDialog>().Tap("TAC").Tap("PP");

        Assert.True(Client.isLogin);
        Assert.Equal(["/terms", "/privacy"], game.Platform.Opened.Select(page => page.AbsolutePath));
    }

    /// <summary>
    /// Error texts in the order in which the game lists its labels, found by object names that
    /// start with "error".
    /// </summary>
    private static string[] ErrorLabels(TestGame game) =>
        [.. game.Labels.Where(label => label.Object.Name.StartsWith("error", StringComparison.Ordinal)).Select(label => label.Text)];

    /// <summary>
    /// Result blocks until the letter is there, so callers await it first while the game keeps
    /// stepping. Without six digits in a row the answer is an empty string.
    /// </summary>
    private static string CodeIn(Task<MimeKit.MimeMessage> letter) => Regex.Match(letter.Result.TextBody ?? "", @"\d{6}").Value;

    /// <summary>
    /// Presents the server's own certificate, so the hash in the client settings still fits when
    /// only Host is changed.
    /// </summary>
    private UploadGate Gate() => new(Path.Combine(_folder.FullName, "certificate.pfx"), Server.Client.Host);

    /// <summary>
    /// A new memory store stands for a new machine unless a save is handed in; the settings default
    /// to those of the running server.
    /// </summary>
    private TestGame Device(ClientSettings? settings = null, string? folder = null, ISettingsStore? save = null) =>
        new TestGame(new HeadlessPlatform
        {
            OptionsJson = $$"""{"accounts":{{(settings ?? Server.Client).ToJson()}}}""",
            Folder = folder,
            SettingsStore = save ?? new MemoryStore(),
        }).Boot();
}
