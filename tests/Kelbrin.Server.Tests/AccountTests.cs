/*
 * Checks accounts from end to end against a running server: sign-up, sign-in by address or phone,
 * one spelling per address, limits on guessing, deletion and visitors. Refusals are told apart by
 * their codes, such as 1002104 for a name already taken, 1002202 for a failed sign-in and 1002501
 * for too many guesses. Tests that need old data stop the server, edit its database and start it
 * again. The clock is the test's own, so waiting takes no real time.
 */
namespace Kelbrin.Server.Tests;

public sealed class AccountTests : ServerTest
{
    private const string Phone = "447700900123";
    /// <summary>
    /// The same address twice: ü as one character, and u followed by a combining diaeresis. They
    /// look alike but differ as strings.
    /// </summary>
    private const string Composed = "\u00FC@x.test", Decomposed = "u\u0308@x.test";

    [Fact]
    public async Task An_account_opens_by_either_name_even_when_the_other_is_stale()
    {
        // The phone is typed with a space and a dash here and signs in as plain digits below; the
        // address is matched regardless of case.
        await Game.SignUp(Email, Password, "44 7700-900123");
        var first = await Game.SignIn("Pea@Example.org", Password);

        Assert.Matches("^[0-9a-f]{32,}$", first["id"]);
        Assert.DoesNotContain(first["liveUserId"], first["id"]);
        // In each pair just one name is right, beside an empty, half-typed or foreign one, and
        // that one must be enough.
        foreach (var (email, phone) in new[] { ("", Phone), ("half-typ", Phone), (Email, "15550100") })
            Assert.Equal(first["id"], (await Game.SignIn(email, Password, phone))["id"]);
    }

    [Theory]
    [InlineData(Composed, Decomposed)]
    [InlineData(Decomposed, Composed)]
    [InlineData("\u0130stanbul@x.test", "I\u0307stanbul@x.test")]
    [InlineData("I\u0307STANBUL@x.test", "\u0130stanbul@x.test")]
    public async Task An_address_is_one_account_whether_its_accent_is_typed_with_its_letter_or_after_it(
        string first, string second)
    {
        await Game.SignUp(first, Password);

        Assert.Equal(1002104, (await Game.SignUp(second, "usurper")).Code);
        Assert.Equal((await Game.SignIn(first, Password))["id"], (await Game.SignIn(second, Password))["id"]);
        // The code is requested under one spelling and used under the other, so both must lead to
        // the same pending reset.
        Assert.Equal(200, (await Game.Reset(second, await FetchCode(first), "fresh-sprout")).Code);
    }

    [Fact]
    public async Task An_address_kept_with_its_accent_apart_opens_by_either_spelling_and_a_twin_is_left_alone()
    {
        const string Twin = "\u00F6@x.test", TwinApart = "o\u0308@x.test";
        await Game.SignUp(Composed, Password);
        await Game.SignUp("bean@x.test", "bean-pod");
        await Game.SignUp(Twin, "twin-pod");
        await Game.SignUp("izmir@x.test", "fig-pod");
        var pea = (await Game.SignIn(Composed, Password))["id"];
        var bean = (await Game.SignIn("bean@x.test", "bean-pod"))["id"];
        var fig = (await Game.SignIn("izmir@x.test", "fig-pod"))["id"];
        // The server is stopped before its database is edited, so the next start meets the old
        // spellings as stored data.
        await Stop();
        // As an earlier server kept the addresses as they were typed, and a later one kept a capital İ.
        EditDatabase("UPDATE accounts SET email = $2 WHERE id = $1", pea, Decomposed);
        // Bean now holds the second spelling of an address that the twin account already has, so
        // it can't be converted without two accounts sharing one name.
        EditDatabase("UPDATE accounts SET email = $2 WHERE id = $1", bean, TwinApart);
        EditDatabase("UPDATE accounts SET email = $2 WHERE id = $1", fig, "\u0130zmir@x.test");

        await Restart();

        Assert.Equal(pea, (await Game.SignIn(Composed, Password))["id"]);
        Assert.Equal(pea, (await Game.SignIn(Decomposed, Password))["id"]);
        Assert.Equal(1002104, (await Game.SignUp(Composed, "usurper")).Code);
        Assert.Equal(fig, (await Game.SignIn("I\u0307zmir@x.test", "fig-pod"))["id"]);
        // The shared address belongs to the twin, whose password opens it while bean's is refused.
        // Bean still exists and keeps its wallet, which is reached by id.
        Assert.Equal(200, (await Game.SignIn(TwinApart, "twin-pod")).Code);
        Assert.Equal(1002202, (await Game.SignIn(TwinApart, "bean-pod")).Code);
        await Game.Upload(bean, 70);
        Assert.Equal(70, await Game.Coins(bean));
    }

    [Fact]
    public async Task The_log_names_by_their_addresses_the_accounts_that_cannot_take_their_one_spelling()
    {
        // 254 characters, as an earlier server kept them; in the one spelling the first letter takes two.
        var tooLong = "\u0958" + new string('a', 246) + "@x.test";
        // Lower-casing the capital gives exactly the twin's spelling, so these two accounts claim
        // one address.
        const string Capital = "\u0130stanbul@x.test", Twin = "i\u0307stanbul@x.test";
        await Game.SignUp("capital@x.test", Password);
        await Game.SignUp(Twin, "twin-pod");
        await Game.SignUp("long@x.test", "long-pod");
        var capital = (await Game.SignIn("capital@x.test", Password))["id"];
        var twin = (await Game.SignIn(Twin, "twin-pod"))["id"];
        var longer = (await Game.SignIn("long@x.test", "long-pod"))["id"];
        await Stop();
        // As the servers before kept a capital İ, and an address as it was typed.
        EditDatabase("UPDATE accounts SET email = $2 WHERE id = $1", capital, Capital);
        EditDatabase("UPDATE accounts SET email = $2 WHERE id = $1", longer, tooLong);

        var log = await StartupLog();

        // The colliding pair gets one line that names both addresses, the overlong address gets
        // another with its length of 255, and the last line counts each kind. Account ids must
        // stay out of the log.
        Assert.Single(log, line => line.Contains(Capital) && line.Contains(Twin));
        Assert.Single(log, line => line.Contains(tooLong) && line.Contains("255"));
        Assert.Contains("Pairs of spellings of one address: 1; addresses that no spelling opens: 1;", log[^1]);
        Assert.All([capital, twin, longer], id => Assert.DoesNotContain(log, line => line.Contains(id)));
        // An address that can't be converted is left in the database as it was, neither cut nor
        // removed.
        Assert.Equal(tooLong, StoredEmail(longer));
        await Restart();
        Assert.Equal(twin, (await Game.SignIn(Capital, "twin-pod"))["id"]);
        Assert.Equal(1002202, (await Game.SignIn(tooLong, "long-pod")).Code);
    }

    [Fact]
    public async Task Sign_up_refuses_bad_and_taken_names_with_a_message()
    {
        await Game.SignUp(Email, Password, Phone);
        (string? Email, string? Password, string? Phone, int Code)[] cases =
        [
            (null,                 Password,             null,        1002101),
            ("bean@example",       Password,             null,        1002101),
            ("bean@example.org\n", Password,             null,        1002101),
            ("bean@example.org",   Password,             "44call me", 1002102),
            ("bean@example.org",   "short",              null,        1002103),
            ("bean@example.org",   new string('x', 257), null,        1002103),
            ("PEA@example.org",    "usurper",            null,        1002104),
            ("bean@example.org",   Password,             Phone,       1002104),
        ];

        // Each case spoils one thing: the address, the phone, the password's length at either end,
        // or the uniqueness of a name. The trailing line break is there because a pattern ending
        // in $ would let it through.
        foreach (var (email, password, phone, code) in cases)
        {
            var answer = await Game.SignUp(email, password, phone);
            Assert.Equal(code, answer.Code);
            Assert.NotEmpty(answer.Message);
        }

        // The attempt with the password "usurper" must not have changed the password of the
        // existing account.
        Assert.Equal(200, (await Game.SignIn(Email, Password)).Code);
    }

    [Fact]
    public async Task Guessing_is_limited_for_the_account_across_names_threads_and_restarts()
    {
        await Game.SignUp(Email, Password, Phone);
        // The 14 guesses run at once, 7 by address and 7 by phone. Counted per name, neither would
        // reach the limit of 10 and all would be answered as wrong; counted per account, exactly
        // 10 are.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(
            i => i % 2 == 0 ? Game.SignIn(Email, "a guess") : Game.SignIn("", "a guess", Phone)));
        Assert.Equal(10, guesses.Count(answer => answer.Code == 1002202));

        await Restart();
        Clock.Wait(14.9);
        // While the account is locked even the right password is refused, and the restart has not
        // cleared the count. The lock ends between 14.9 and 15.1 on the test's clock.
        Assert.Equal(1002501, (await Game.SignIn(Email, Password)).Code);
        Assert.Equal(1002202, (await Game.SignIn("bean@example.org", "a guess")).Code);
        Clock.Wait(0.2);
        Assert.Equal(200, (await Game.SignIn(Email, Password)).Code);
    }

    [Fact]
    public async Task An_unknown_address_is_answered_and_limited_like_a_wrong_password()
    {
        await Game.SignUp(Email, Password);
        var wrong = await Game.SignIn(Email, "a guess");
        var unknown = await Task.WhenAll(Enumerable.Range(0, 11).Select(_ => Game.SignIn("bean@example.org", Password)));

        // Whole answers are compared, message included, because any difference would tell a caller
        // which addresses have accounts. The eleventh try is limited just as for a real account.
        Assert.Equal(10, unknown.Count(answer => answer == wrong));
        Assert.Single(unknown, answer => answer.Code == 1002501);
    }

    [Fact]
    public async Task Deletion_needs_the_id_and_leaves_no_trace()
    {
        await Game.SignUp(Email, Password, Phone);
        var id = (await Game.SignIn(Email, Password))["id"];
        // A wallet and a reset code are created first, so that the deletion has more than the
        // account row to clear.
        await Game.Upload(id, 70);
        await FetchCode();

        foreach (var stranger in new[] { null, "", "' OR 1=1 --" })
            Assert.Equal(1002204, (await Game.Post("del", new { user_id = stranger })).Code);
        Assert.True((bool?)(await Game.Post("del", new { user_id = id })).Data);

        Assert.Equal(1002202, (await Game.SignIn(Email, Password)).Code);
        Assert.Equal(1002204, (await Game.Load(id)).Code);
        // The database is read after the refused sign-in above, so that attempt must not have left
        // the address behind either.
        var database = await StopAndReadDatabase();
        Assert.All([id, Email, Phone], secret => Assert.DoesNotContain(secret, database));
    }

    [Fact]
    public async Task A_visitor_returns_by_id_and_not_by_device()
    {
        var id = await Game.NewVisitor();

        Assert.NotEqual(id, await Game.NewVisitor());
        // The device id is empty, so only the user id can lead back to the visitor.
        Assert.Equal(id, (await Game.Post("vistorLogin", new { uuid = "", userId = id }))["id"]);
        Assert.NotEmpty((await Game.Post("token/refresh", new { user_id = id }))["token"]);
        Assert.Equal(1002204, (await Game.Post("token/refresh", new { user_id = "nobody" })).Code);
    }

    /// <summary>What the server run by an operator logs as it starts, up to the line that counts what it could not mend.</summary>
    private async Task<List<string>> StartupLog()
    {
        // Port 0 lets the system pick a free port, so this process can't clash with another
        // server.
        using var process = Launch("--data", Folder, "--urls", "https://127.0.0.1:0");
        var log = new List<string>();
        try
        {
            while (log.LastOrDefault()?.Contains("named above") != true)
            {
                // The time limit applies to each line, so a silent server fails the test instead
                // of hanging it, and an early end of the output is reported as such.
                log.Add(await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60))
                    ?? throw new EndOfStreamException("The server ended before it counted what it could not mend."));
            }
        }
        finally
        {
            process.Kill();
            // Kill doesn't wait for the process to end; waiting here makes sure it has let go of
            // the data folder before the caller goes on.
            await process.WaitForExitAsync();
        }

        return log;
    }
}
