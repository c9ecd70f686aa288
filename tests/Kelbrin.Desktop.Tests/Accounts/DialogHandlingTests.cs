/*
 * Plays keys and clicks into the account dialogs on a simulated device, then checks what they
 * leave: typed text, error labels, open dialogs, requests sent and how bright a button looks. A
 * test makes a device, opens a dialog, gives the input and lets frames pass before it asserts.
 * Hold sends raw key events through SdlEvents, so that key repeats are tested too, while Light
 * works out shading from the frame's draw list. The helpers find fields and pages through statics
 * such as Scenes, UIManager and SDialogManager, not through the game they are given.
 */
using Kelbrin.Desktop;
using Kelbrin.Server;
using Master;
using UserLogin;
using static Kelbrin.Desktop.SdlEvent;
using static Kelbrin.Tests.AccountPlay;

namespace Kelbrin.Tests;

/// <summary>How the account dialogs take the keyboard, the back key and the pointer, and how one looks under another.</summary>
public sealed partial class AccountTests
{
    [Theory]
    [InlineData("sign in")]
    [InlineData("sign up")]
    public void Esc_shuts_the_list_of_dialling_codes_and_nothing_else(string dialog)
    {
        using var game = Device();
        Open(game, dialog).Fill("Email", Email).Tap("PhoneBtn").Fill("Phone", "5550100").Tap("dropdown").Step();
        Assert.True(game.CanTap("20"));

        // The open list must use up this first Back: the dialog count stays at one and both fields
        // keep their text.
        game.Press(Key.Back).Wait(0.3f);
        Assert.False(game.CanTap("20"));
        Assert.Equal(1, SDialogManager.instance.dialogCount);
        Assert.Equal(("5550100", Email), (Typed("Phone"), Typed("Email")));
        // The second Back reaches the dialog itself, so the button that opened the list can no
        // longer be tapped.
        Assert.False(game.Press(Key.Back).Wait(0.3f).CanTap("PhoneBtn"));
    }

    [Theory]
    [InlineData("sign in")]
    [InlineData("sign up")]
    [InlineData("lost password")]
    public void Enter_keeps_the_keyboard_in_the_field_whose_address_it_finds_wrong(string dialog)
    {
        using var game = Device();
        Open(game, dialog).Fill("Email", "pea@example").Press(Key.Enter);
        Assert.True(game.Shows(LoginUIManager.InvalidEmail));

        // No tap on the field comes first, so these letters complete "pea@example" only if Email
        // still has the keyboard.
        game.Type(".org").Press(Key.Tab);
        Assert.Equal(Email, Typed("Email"));
        Assert.False(game.Shows(LoginUIManager.InvalidEmail));
    }

    [Fact]
    public void After_a_refused_sign_in_the_keyboard_is_back_in_the_field_that_sent_it()
    {
        using var game = Device().SignIn("forgotten");
        Assert.True(game.Shows("Wrong email or password."));

        // Typed without touching a field: the mark lands after "forgotten" only if the password
        // has the keyboard again and kept its text.
        game.Type("!");
        Assert.Equal("forgotten!", Typed("Password"));
    }

    [Fact]
    public async Task A_held_Enter_sends_the_form_once_a_held_Alt_Enter_never_and_a_held_Backspace_goes_on_deleting()
    {
        // The server lets one sign-in through a minute, so a second one sent would be told "Too many requests".
        await Server.DisposeAsync();
        _server = await AccountServer.StartAsync(new ServerOptions { Data = _folder.FullName, SignInsPerMinute = 1 });
        using var game = Device().Open<LoginDialog>().Fill("Email", Email).Fill("Password", "forgotten");
        string[] refused = ["Is this the address you signed up with?", "Wrong email or password."];
        int switches = 0;

        // The key stays down for 40 repeats after the refusal shows, when no request is under way
        // to stop a repeat from sending the form again.
        Assert.Equal(1, Hold(game, Scancodes.Enter, repeats: 40, toggleFullScreen: () => switches++,
            until: () => ErrorLabels(game).Length > 0));
        Assert.Equal(refused, ErrorLabels(game.Settle()));
        Assert.Equal(1, game.Labels.Count(label => label.Text == refused[1]));
        Assert.Equal(0, switches);

        // Of these 41 key events only the press may switch the screen, so the count goes from 0 to
        // 1.
        Assert.Equal(0, Hold(game, Scancodes.Enter, Modifiers.Alt, repeats: 40, toggleFullScreen: () => switches++));
        Assert.Equal(1, switches);
        Assert.False(game.Settle().Shows("Too many"));
        Assert.Equal(refused, ErrorLabels(game));

        // The keyboard is back in the password, where a held Backspace deletes a letter with each repeat.
        Assert.Equal(0, Hold(game, Scancodes.Backspace, repeats: 4));
        // The press and its four repeats delete five of the nine letters in "forgotten", which
        // leaves four.
        Assert.Equal("forg", Typed("Password"));
    }

    /// <summary>
    /// Holds a key as the window hears it, its press and then a repeat every other frame, while the network takes its real
    /// time: until something has come about, and then for so many repeats more. Tells how many requests that sent.
    /// </summary>
    private static int Hold(TestGame game, Scancodes key, Modifiers held = 0, int repeats = 0, Action? toggleFullScreen = null,
        Func<bool>? until = null)
    {
        var window = new SdlEvents();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        int sent = 0;
        // Here heard counts the events and more counts the passes that end with the condition met.
        // The pass that first meets it counts too, so 40 repeats means 40 passes after that one;
        // with no condition, 4 repeats means five passes in all.
        for (int heard = 0, more = 0; more <= repeats; heard++)
        {
            // Only the first event is a fresh press; the later ones carry the repeat flag, by
            // which a held key can be told from a key pressed again.
            SdlEvents.Hear(new SdlEvent { Type = Types.KeyDown, Scancode = key, Held = held, KeyRepeat = (byte)(heard > 0 ? 1 : 0) });
            for (int frame = 0; frame < 2; frame++)
            {
                // Read before the key is delivered, so that a request begun in this frame shows as
                // a change from false to true. One that lasts many frames is counted once.
                bool before = Client.isRequesting;
                window.Deliver(new Letterbox(1280, 720), toggleFullScreen ?? (() => { }));
                game.Step();
                sent += !before && Client.isRequesting ? 1 : 0;
                Thread.Sleep(10);
            }
            // Without a condition this compares null with false, which differ, so the pass counts.
            if (until?.Invoke() != false)
                more++;
            // Ends the loop with a failure if the condition never comes about.
            Assert.True(clock.Elapsed.TotalSeconds < 60, "Still not so, with the key held.");
        }
        return sent;
    }

    [Fact]
    public void A_double_click_on_Delete_only_asks_whether_to_delete()
    {
        using var game = Device().SignUp().Open<AccountDialog>();
        // A second tap on Delete, in the dialog that the first one opens, deletes the account and
        // quits the game, so the second click of a double click must not count as that tap.
        DoubleClick(game, "Delete");
        game.Settle();
        Assert.Equal((false, true), (game.Platform.QuitRequested, Client.isLogin));
        Assert.True(SDialogManager.instance.HasDialog<AccountDeletionDialog>());
    }

    [Fact]
    public void A_double_click_on_Send_code_presses_nothing_in_the_dialog_that_it_opens()
    {
        using var game = Device().Open<ForgotPasswordDialog>().Fill("Email", Email);
        // Waiting between the clicks makes sure that the second one comes when the new dialog is
        // already there.
        var at = DoubleClick(game, "Send code", between: () => game.Await(SDialogManager.instance.HasDialog<ResetPasswordDialog>));
        game.Wait(0.5f);
        Assert.Empty(ErrorLabels(game));
        Assert.True(SDialogManager.instance.HasDialog<ResetPasswordDialog>());

        // Once it is open, the same place is its Confirm, which finds the form empty.
        game.Tap(at).Wait(0.3f);
        // Shows that the place does hold a button that complains, without which the empty list
        // above would prove nothing.
        Assert.NotEmpty(ErrorLabels(game));
    }

    [Theory]
    [InlineData("account", "delete")]
    [InlineData("sign up", "confirm")]
    public void A_dialog_over_another_dims_the_one_below_as_it_dims_the_game(string below, string above)
    {
        using var game = Device().Load(MenuScene.Scene).Wait(1);
        var menuButton = Scenes.FindAll<ButtonOnlyLeft>().First(button => button.Object.Name == "exit").Object;
        var lower = Open(game, below);
        // Taken before the second dialog opens, because FrontPage then gives that one's page
        // instead.
        var cross = FrontPage().Find("closeBtn")!;
        float underDialog = Light(menuButton);
        Assert.Equal(1, Light(cross), 0.01);
        Assert.InRange(underDialog, 0.2f, 0.6f);

        Open(game, above);
        Assert.Equal(1, Light(FrontPage().Find(above == "delete" ? "closeBtn" : "Confirm")!), 0.01);
        // One shade lies over the cross now, as one lay over the menu button before, so both must
        // come out equally dark.
        Assert.Equal(underDialog, Light(cross), 0.01);

        game.Press(Key.Back).Wait(0.5f);
        Assert.Equal(1, Light(cross), 0.01);
        Assert.True(lower.CanTap("closeBtn"));
    }

    /// <summary>
    /// An unknown name throws, so a misspelt InlineData fails its test at once.
    /// </summary>
    private static TestGame Open(TestGame game, string dialog) => dialog switch
    {
        "sign in" => game.Open<LoginDialog>(),
        "sign up" => game.Open<RegisterDialog>(),
        "lost password" => game.Open<ForgotPasswordDialog>(),
        "account" => game.Open<AccountDialog>(),
        "delete" => game.Open<AccountDeletionDialog>(),
        "confirm" => OpenWith<RegisterEmailConfirmDialog>(game, Email, (Action<bool>)(_ => { })),
        _ => throw new ArgumentException(dialog, nameof(dialog)),
    };

    private static TestGame OpenWith<T>(TestGame game, params object?[] args) where T : SDialog, new()
    {
        SDialogManager.instance.OpenDialog<T>(args);
        return game.Wait(0.3f);
    }

    /// <summary>Two clicks a frame apart at the middle of a control, as quick as a player's double click.</summary>
    private static Vec2 DoubleClick(TestGame game, string name, Action? between = null)
    {
        // The place is worked out once, before the first click, so the second hits the same spot
        // even if another dialog has come up there. Single throws when two controls carry the same
        // label.
        var at = game.WaitUntil(() => game.CanTap(name), 1).Controls
            .Single(control => control.Object.GetAll<Label>().Any(label => label.Text == name)).Object.Layout.ScreenRect.Center;
        game.PointerDown(at).PointerUp(at);
        between?.Invoke();
        game.PointerDown(at).PointerUp(at);
        return at;
    }

    /// <summary>
    /// "Phone" looks for the object "inputPhone". Fields already removed are passed over, and
    /// Single throws unless exactly one is left.
    /// </summary>
    private static string Typed(string field) =>
        Scenes.FindAll<InputField>().Single(input => input.Object.Name == "input" + field && !input.IsRemoved).Text;

    /// <summary>
    /// The last child is the page in front; with no dialog open the index throws.
    /// </summary>
    private static SceneObject FrontPage() => UIManager.instance.DialogLayer.Children[^1];

    /// <summary>
    /// How brightly a button's face reaches the screen, on its rim above its icon: its own tint, under every shade that is
    /// drawn after it; anything else drawn over it there covers it.
    /// </summary>
    private static float Light(SceneObject button)
    {
        var face = button.Find("face") ?? throw new ArgumentException($"{button} has no face.", nameof(button));
        var (picture, rect) = (face.Get<Image>()?.Picture, face.Layout.ScreenRect);
        // The point lies 8% of the height below the top edge: 8 units down on a face 100 high.
        var at = new Vec2(rect.Center.x, rect.YMax - rect.Height * 0.08f);
        var list = new DrawList();
        GameLoop.Draw(list);
        var items = list.Items.ToArray();
        // The last match is the topmost one, in case the same picture is drawn more than once at
        // this point.
        int own = Array.FindLastIndex(items, item => item.Picture == picture && Covers(item, at));
        Assert.True(own >= 0, $"{button} is not drawn.");
        float light = items[own].A.Color.R;
        // Items later in the list are drawn on top. A plain white picture counts as a shade and
        // lets through one minus its alpha, so an alpha of 0.6 turns 1 into 0.4, and a second such
        // shade would leave 0.16. Another picture brings the light to 0.
        foreach (var item in items[(own + 1)..].Where(item => Covers(item, at)))
            light *= item.Picture == Picture.White ? 1 - item.A.Color.A : 0;
        return light;
    }

    /// <summary>
    /// A and C serve as opposite corners of the item; a point outside its clip is not painted, even
    /// within those corners.
    /// </summary>
    private static bool Covers(DrawItem item, Vec2 point) =>
        Rect.Between(item.A.Position, item.C.Position).Contains(point) && item.Clip.Contains(point);
}
