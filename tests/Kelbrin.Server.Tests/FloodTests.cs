/*
 * Checks the limits on requests from one address, which are separate from the limit on guesses at
 * an account. Each test uses up a limit with Game, shows that further requests get the TurnedAway
 * answer, and then uses Neighbour, a caller from another address, to show that others are still
 * served. Requests are sent all at once, so the counting must also hold under concurrency.
 */
namespace Kelbrin.Server.Tests;

public sealed class FloodTests : ServerTest
{
    private static readonly Answer TurnedAway = new(null, 1002502, "", "Too many requests from your connection. Try again in a minute.");

    [Theory]
    [InlineData("login", 20)]
    [InlineData("register", 10)]
    [InlineData("vistorLogin", 10)]
    [InlineData("password/find", 5)]
    [InlineData("password/reset", 10)]
    public async Task One_address_is_turned_away_unread_past_its_limit_while_another_is_served(string path, int limit)
    {
        // Empty forms, which are answered without a password hash.
        var served = await Task.WhenAll(Enumerable.Range(0, limit).Select(_ => Game.Post(path, new { })));
        var sound = await Game.Post(path, new { email = Email, password = Password, newPassword = Password, captcha = "123456" });
        // A body of "{" gets 400 once it is read, so being turned away instead shows that the
        // request was refused before its body was looked at.
        var unreadable = await Game.Send(new(HttpMethod.Post, path) { Content = new StringContent("{") });

        Assert.DoesNotContain(served, answer => answer.Code == TurnedAway.Code);
        Assert.Equal([TurnedAway, TurnedAway], [sound, unreadable]);
        using var neighbour = Neighbour();
        Assert.Equal(400, (await neighbour.Send(new(HttpMethod.Post, path) { Content = new StringContent("{") })).Code);
    }

    [Theory]
    [InlineData("sync/data/load", 120)]
    [InlineData("sync/data/upload", 120)]
    public async Task One_address_replaying_a_signed_wallet_request_is_turned_away_unread_while_another_is_served(
        string path, int limit)
    {
        // The keys that sign a wallet request are in every copy of the game, so one request may be sent again and again.
        var signed = Game.Encipher(Caller.UploadJson(await Game.NewVisitor(), 70));
        var served = await Task.WhenAll(Enumerable.Range(0, limit).Select(_ => Game.Send(Game.Signed(path, signed))));
        // The same signed body is accepted up to the limit, 120 times over, so it is the count
        // alone that stops this one.
        var sound = await Game.Send(Game.Signed(path, signed));
        var unreadable = await Game.Send(new(HttpMethod.Post, path) { Content = new StringContent("{") });

        Assert.All(served, answer => Assert.Equal(200, answer.Code));
        Assert.Equal([TurnedAway, TurnedAway], [sound, unreadable]);
        using var neighbour = Neighbour();
        Assert.Equal(200, (await neighbour.Send(neighbour.Signed(path, signed))).Code);
    }

    [Fact]
    public async Task Guesses_turned_away_at_the_door_cost_the_account_none_of_its_tries()
    {
        await Game.SignUp(Email, Password);
        // Twenty sign-ins under another address use up what one connection may send to login,
        // without touching the account under test.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Game.SignIn("bean@example.org", "short")));

        var guesses = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Game.SignIn(Email, "a guess")));

        Assert.All(guesses, answer => Assert.Equal(TurnedAway, answer));
        using var neighbour = Neighbour();
        // Ten wrong guesses would lock the account if they counted, and the right password would
        // then be refused here.
        Assert.Equal(200, (await neighbour.SignIn(Email, Password)).Code);
    }
}
