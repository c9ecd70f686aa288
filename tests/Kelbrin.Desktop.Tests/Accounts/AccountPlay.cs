/*
 * Drives the account dialogs for the tests through extension methods that return the game, so that
 * steps chain. Sign-up and sign-in open a dialog, fill it by control name, and then step the game
 * until its requests are answered. Await does that stepping against the real clock, and Settle
 * builds on it.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Master;
using UserLogin;

namespace Kelbrin.Tests;

/// <summary>What a player does in the account dialogs.</summary>
internal static class AccountPlay
{
    public const string Email = "pea@example.org", Password = "pod-of-peas";

    public static LoginNetManager Client => LoginNetManager.instance;

    extension(TestGame game)
    {
        public TestGame Boot() => game.Load(() => UserLoginObj.Build()).Wait(1).Settle();

        /// <summary>Plays on while the network takes its real time.</summary>
        public TestGame Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            // The condition is tested before each step, so one that already holds costs no frame.
            // The short sleep gives the real network time between frames, and after 60 real
            // seconds the test fails with the condition's own text.
            for (var clock = Stopwatch.StartNew(); !condition(); game.Step())
            {
                Assert.True(clock.Elapsed.TotalSeconds < 60, $"Still not so: {what}");
                Thread.Sleep(5);
            }
            return game;
        }

        public TestGame Settle() => game.Await(() => !Client.isRequesting && WebPayManager.instance.IsWalletIdle).Wait(0.6f);

        public TestGame Open<T>() where T : SDialog, new()
        {
            SDialogManager.instance.OpenDialog<T>();
            return game.Wait(0.3f);
        }

        // Selecting everything first makes the typing replace old text, so a field can be filled
        // twice.
        public TestGame Fill(string field, string text) => game.Tap("input" + field).Press(Key.SelectAll).Type(text);

        // The inner tap opens the list, and one step later the row is found by its object name and
        // tapped at its centre.
        public TestGame PickDiallingCode(string code) =>
            game.Tap(game.Tap("dropdown").Step().Controls.Single(row => row.Object.Name == code).Object.Layout.ScreenRect.Center);

        // Code 20 and phone 5550100 make the account's number 205550100.
        public TestGame SignUp(string email = Email, string phone = "5550100") => game.Open<RegisterDialog>().Tap("PhoneBtn")
            .PickDiallingCode("20").Fill("Phone", phone).Fill("Email", email).Fill("Password", Password).Tap("AgreeToggle")
            .Tap("SignBtn").Tap("Confirm").Settle();

        public TestGame SignIn(string password = Password, string email = Email) =>
            game.StartSignIn(password, email).Settle();

        /// <summary>Signs in by the dialog, and plays on from the moment that the sign-in is answered.</summary>
        public TestGame StartSignIn(string password = Password, string email = Email) =>
            game.Open<LoginDialog>().Fill("Email", email).Fill("Password", password).Press(Key.Enter)
                .Await(() => !Client.isRequesting);

        public TestGame SignOut() => game.Open<AccountDialog>().Tap("Sign out").Press(Key.Back).Wait(0.3f);
    }
}
