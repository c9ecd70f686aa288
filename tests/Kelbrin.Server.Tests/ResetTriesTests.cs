/*
 * Checks that wrong reset tries add up per account across successive codes, that the refusal costs
 * no password hash, and that a day on the manual clock lifts it.
 */
namespace Kelbrin.Server.Tests;

/// <summary>Alone among the tests, so that the hashes it counts are its own server's.</summary>
[Collection(HashCounting.Name)]
public sealed class ResetTriesTests : ServerTest
{
    private const string NewPassword = "fresh-sprout";

    [Fact]
    public async Task An_account_takes_only_so_many_tries_a_day_over_all_its_codes()
    {
        const string Stranger = "bean@example.org";
        await Restart(Defaults with { ResetTriesPerDay = 3 });
        await Game.SignUp(Email, Password);
        await FetchCode();
        await Game.Reset(Email, "wrong", NewPassword);
        await Game.Reset(Email, "wrong", NewPassword);
        // Two wrong tries fell on the first code and one falls on this one, which makes the three
        // allowed, so even the right code is then refused.
        var code = await FetchCode();
        await Game.Reset(Email, "wrong", NewPassword);

        var before = PasswordHash.Derivations;
        var refused = await Game.Reset(Email, code, NewPassword);
        var hashes = PasswordHash.Derivations - before;
        var strangers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Game.Reset(Stranger, "wrong", NewPassword)));

        Assert.Equal((1002206, "Too many codes were tried. Try again tomorrow.", 0L), (refused.Code, refused.Message, hashes));
        // Of four simultaneous tries for an unknown address, three pass the limit and the fourth
        // gets the identical refusal.
        Assert.Single(strangers, refused);
        Clock.Wait(24 * 60);
        Assert.Equal(200, (await Game.Reset(Email, await FetchCode(), NewPassword)).Code);
    }
}
