/*
 * Follows a reset code from request to use: the letter that carries it, its expiry, its limits and
 * what the database keeps of it. Without SMTP options the server writes letters as .eml files
 * under Folder, where FetchCode and Letters find them; with a MailRelay they arrive in its inbox
 * instead. Time moves only through Clock.Wait, so the expiry cases are exact and need no real
 * waiting.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using MimeKit;

namespace Kelbrin.Server.Tests;

public sealed class PasswordResetTests : ServerTest
{
    private const string NewPassword = "fresh-sprout";

    [Fact]
    public async Task A_code_sent_over_SMTP_changes_the_password_once()
    {
        await using var relay = new MailRelay { Refusals = 1 };
        await Restart(Defaults with { Smtp = relay.Options });
        await Game.SignUp(Email, Password);

        // The relay turns the first letter away, which must neither show nor stop the second.
        Assert.Equal(await Game.AskForCode(Email), await Game.AskForCode(Email));
        // The relay keeps only letters it accepts, so this is the second one. Next waits because
        // the letter may arrive later than the reply.
        var letter = await relay.Next();

        Assert.Equal((Email, relay.Options.From), (letter.To.ToString(), letter.From.ToString()));
        Assert.Equal(200, (await Game.Reset(Email, CodeIn(letter), NewPassword)).Code);
        // The same code again, now spent, gets the reply code of a wrong one.
        Assert.Equal(1002201, (await Game.Reset(Email, CodeIn(letter), "once-more")).Code);
        Assert.Equal(1002202, (await Game.SignIn(Email, Password)).Code);
        Assert.Equal(200, (await Game.SignIn(Email, NewPassword)).Code);
        Assert.Empty(Letters);
    }

    /// <summary>
    /// The rows mark both edges: 9.9 minutes and four wrong tries leave the code alive, while
    /// exactly ten minutes, or a fifth wrong try without any wait, kills it.
    /// </summary>
    [Theory]
    [InlineData(9.9, 4, 200)]
    [InlineData(10, 0, 1002201)]
    [InlineData(0, 5, 1002201)]
    public async Task A_code_dies_after_ten_minutes_or_five_wrong_tries(double minutes, int wrongTries, int expected)
    {
        await Game.SignUp(Email, Password);
        var code = await FetchCode();

        Clock.Wait(minutes);
        // The wrong tries run at once, so the count must hold under concurrency. All are finished
        // before the right code is tried.
        await Task.WhenAll(Enumerable.Range(0, wrongTries).Select(_ => Game.Reset(Email, "wrong", NewPassword)));

        Assert.Equal(expected, (await Game.Reset(Email, code, NewPassword)).Code);
    }

    [Fact]
    public async Task Letters_are_kept_until_their_codes_die()
    {
        string[] players = [Email, "bean@example.org", "pod@example.org"];
        foreach (var player in players)
            await Game.SignUp(player, Password);

        var first = await Letter(players[0]);
        Clock.Wait(5);
        var second = await Letter(players[1]);
        Clock.Wait(5);
        var third = await Letter(players[2]);

        // The letters date from minutes 0, 5 and 10. Writing the third removes the first, whose
        // code is then ten minutes old, and leaves the second at five. Sorting by path must give
        // the order of writing.
        Assert.Equal([second, third], Letters.Order());
        Assert.Equal(200, (await Game.Reset(players[1], CodeIn(await MimeMessage.LoadAsync(second)), NewPassword)).Code);

        // Finds the new letter by comparing the folder before and after, which still works when
        // the same request deletes an old one.
        async Task<string> Letter(string email)
        {
            var before = Letters;
            Assert.Equal(200, (await Game.AskForCode(email)).Code);
            return Assert.Single(Letters.Except(before));
        }
    }

    [Fact]
    public async Task Only_letters_that_the_server_wrote_are_deleted_when_their_codes_die()
    {
        const string LongAgo = "20250101-000000-000";
        var mail = Directory.CreateDirectory(Path.Combine(Folder, "mail")).FullName;
        var dead = Path.Combine(mail, $"{LongAgo}-1a2b3c4d.eml");
        // Each name begins like a server letter but has something else in or after the part where
        // the eight hex digits stand.
        string[] others =
            [$"{LongAgo}-notes-keep.eml", $"{LongAgo}-1a2b3c4d (copy).eml", $"{LongAgo}-1a2b3c4d-answered.eml"];
        // All the files have the same text, so only the name can tell them apart.
        foreach (var file in others.Select(name => Path.Combine(mail, name)).Append(dead))
            await File.WriteAllTextAsync(file, "Your code is 123456");
        await Game.SignUp(Email, Password);

        // Asking for a code is what sets off the clearing of dead letters.
        await FetchCode();

        Assert.False(File.Exists(dead));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(mail, name)), name));
    }

    [Fact]
    public async Task Code_requests_are_limited_and_tell_nothing_of_who_has_an_account()
    {
        const string Stranger = "bean@example.org";
        // Lifts the limits per address, so that the refusal of the sixth request comes from the
        // limit per account.
        await Restart(Unhurried);
        await Game.SignUp(Email, Password);
        for (var request = 1; request <= 6; request++)
        {
            var answer = await Game.AskForCode(Email);
            Assert.Equal(request <= 5 ? 200 : 1002205, answer.Code);
            // Answer compares Data by reference, so two separate replies are equal only if both
            // have null there and agree in all the rest.
            Assert.Equal(answer, await Game.AskForCode(Stranger));
        }

        Assert.Equal(5, Letters.Length);
        Clock.Wait(60);
        var code = await FetchCode();
        // A wrong code for a real account and another player's live code for a stranger must look
        // the same.
        Assert.Equal(await Game.Reset(Email, "wrong", NewPassword), await Game.Reset(Stranger, code, NewPassword));
    }

    [Fact]
    public async Task A_reset_lets_a_locked_out_player_back_in()
    {
        await Game.SignUp(Email, Password);
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Game.SignIn(Email, "forgotten")));

        // The clock has not moved since the failed sign-ins, so it is the reset and not the
        // passing of time that lets the player in.
        await Game.Reset(Email, await FetchCode(), NewPassword);

        Assert.Equal(200, (await Game.SignIn(Email, NewPassword)).Code);
    }

    [Fact]
    public async Task The_database_holds_only_salted_slow_hashes()
    {
        await Game.SignUp(Email, Password);
        await Game.SignUp("bean@example.org", Password);
        var code = await FetchCode();

        var database = await StopAndReadDatabase();
        // The pattern is iterations, salt and hash, where 44 characters are the Base64 of 32
        // bytes. A raw database file can hold a row more than once, hence one match per salt. Two
        // equal passwords must still leave two salts.
        var hashes = Regex.Matches(database, @"600000:(\S{24}):(\S{44})").DistinctBy(match => match.Groups[1].Value).ToList();

        Assert.DoesNotContain(Password, database);
        Assert.DoesNotContain(code, database);
        Assert.Equal(2, hashes.Count);
        var salt = Convert.FromBase64String(hashes[0].Groups[1].Value);
        // Either account may come first, but both have the same password, so the expected hash
        // holds for both.
        var expected = Rfc2898DeriveBytes.Pbkdf2(Password, salt, 600_000, HashAlgorithmName.SHA256, 32);
        Assert.Equal(Convert.ToBase64String(expected), hashes[0].Groups[2].Value);
    }
}
