/*
 * Sends the server what no proper game would: broken JSON, invalid text, oversized bodies, odd
 * addresses and wrong methods or schemes. Most requests are built by hand and go through
 * Caller.Send, since Post would always produce a well-formed body. Each reply must still be
 * readable as an Answer with a fitting code, and several tests end with an ordinary call to show
 * that the server goes on working.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;

namespace Kelbrin.Server.Tests;

public sealed class RubbishTests : ServerTest
{
    /// <summary>
    /// Caller's base address ends in /hpay/sys/, so the plain names are appended to it, while those
    /// with a leading slash replace the whole path.
    /// </summary>
    private static readonly string[] Paths =
    [
        "register", "login", "password/find", "password/reset", "del", "token/refresh",
        "sync/data/load", "sync/data/upload", "/hpay/app/config/get", "/hpay/app/config/set",
    ];

    [Fact]
    public async Task Every_request_refuses_rubbish_with_a_code_and_no_trace()
    {
        // Thirteen bodies go to each path while the clock stands still, so the usual limits per
        // minute could answer in place of the check under test. With config writes allowed, a
        // refusal of config/set has to come from the body.
        await Restart(Unhurried with { AllowConfigWrites = true });
        string[] texts =
        [
            "", "null", "[]", "{}", "{", "request_data=%ZZ&request_data=%00", new string('[', 5000),
            """{"requestData":null}""",
            """{"requestData":"text"}""",
            """{"requestData":{}}""",
            """{"requestData":{"email":5,"user_id":[],"configKey":{}}}""",
            """{"requestData":{"email":"\ud800","user_id":"\ud800","configKey":"\ud800"}}""",
        ];
        byte[][] bodies = [.. texts.Select(Encoding.UTF8.GetBytes), [0xFF, 0xFE, 0x00, 0xD8, 0x80]];

        foreach (var path in Paths)
        {
            foreach (var body in bodies)
            {
                var answer = await Game.Send(new(HttpMethod.Post, path) { Content = new ByteArrayContent(body) });
                Assert.True(answer.Code is not (200 or 500), $"{path} gave {answer.Code} for {Encoding.UTF8.GetString(body)}");
                // The upper bound keeps a stack trace or a quoted body out of the message.
                Assert.InRange(answer.Message.Length, 1, 80);
            }
        }
    }

    [Fact]
    public async Task A_request_that_is_not_UTF_8_is_refused_and_not_read_as_another()
    {
        var sound = JsonSerializer.Serialize(new { requestData = new { email = Email, password = Password } });
        // Cutting at the password gives the bytes before and after it, so each fault can be set
        // inside a request that is otherwise sound.
        var around = sound.Split(Password).Select(Encoding.UTF8.GetBytes).ToArray();
        // Read with replacement characters, the first two would be one password.
        byte[][] faults =
        [
            [0xFF, 0xFE], [0xFE, 0xFF], [0x80], [0xC0, 0xAF], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xE2, 0x82],
        ];
        byte[] inUtf16 = [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(sound)];

        foreach (var body in faults.Select(fault => (byte[])[.. around[0], .. "pod-"u8, .. fault, .. around[1]]).Append(inUtf16))
        {
            var answer = await Game.Send(new(HttpMethod.Post, "register") { Content = new ByteArrayContent(body) });
            Assert.Equal((400, "The request could not be read."), (answer.Code, answer.Message));
        }

        // Sign-up for the same address still succeeds, so none of the refused bodies created the
        // account.
        Assert.Equal(200, (await Game.SignUp(Email, Password)).Code);
    }

    /// <summary>
    /// Without chunking the Content-Length header announces 20,000 bytes; with it, the server can
    /// learn the size only while reading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_oversized_request_is_refused_whether_or_not_it_declares_its_length(bool chunked)
    {
        var answer = await Game.Send(new(HttpMethod.Post, "login")
        {
            Content = new ByteArrayContent(new byte[20_000]),
            Headers = { TransferEncodingChunked = chunked },
        });

        Assert.Equal(413, answer.Code);
        Assert.NotEmpty(await Game.NewVisitor());
    }

    /// <summary>
    /// The first row puts the character itself in the body. The second is a verbatim string, so the
    /// body holds a JSON escape that becomes the character only when parsed.
    /// </summary>
    [Theory]
    [InlineData("\uFFFE")]
    [InlineData(@"\ufffe")]
    public async Task An_address_that_cannot_be_put_in_one_spelling_is_refused_like_any_bad_address(string character)
    {
        (string Path, int Code)[] refusals =
            [("register", 1002101), ("login", 1002202), ("password/find", 1002101), ("password/reset", 1002101)];
        // One body serves all four paths, as it has every member they need. With three dollar
        // signs only triple braces are filled in, and the JSON's own braces stay as they are.
        var body = $$$"""
            {"requestData":{"email":"pea{{{character}}}@example.org","password":"{{{Password}}}","newPassword":"{{{Password}}}","captcha":"123456"}}
            """;

        var answers = new List<Answer>();
        foreach (var (path, _) in refusals)
            answers.Add(await Game.Send(new(HttpMethod.Post, path) { Content = new StringContent(body) }));

        Assert.Equal(refusals.Select(refusal => refusal.Code), answers.Select(answer => answer.Code));
        Assert.All(answers, answer => Assert.NotEmpty(answer.Message));
    }

    [Fact]
    public async Task Odd_addresses_that_the_game_accepts_never_break_the_mail()
    {
        foreach (var email in new[] { "горох@example.org", "a..b@example.org", ".@-.org", "a.@b..org" })
        {
            await Game.SignUp(email, Password);
            // Any refusal will do here, as long as composing or sending the letter does not end in
            // a server error.
            Assert.NotEqual(500, (await Game.AskForCode(email)).Code);
        }
    }

    [Fact]
    public async Task Only_the_pages_are_served_without_HTTPS_or_by_GET()
    {
        Assert.StartsWith("http://127.0.0.1:", Server.TermsUrl);
        Assert.Contains("terms of use</h1>", await Game.Http.GetStringAsync(Server.TermsUrl));
        Assert.Contains("privacy</h1>", await Game.Http.GetStringAsync(Server.PrivacyUrl));
        // A path alone resolves against the HTTPS base address, so the page is served there as
        // well as on the plain one.
        Assert.Contains("privacy</h1>", await Game.Http.GetStringAsync("/privacy"));

        var inClear = new Uri(new Uri(Server.TermsUrl), "/hpay/sys/vistorLogin");
        var content = JsonContent.Create(new { requestData = new { } });
        // This is the call NewVisitor makes with success over HTTPS.
        Assert.Equal(403, (await Game.Send(new(HttpMethod.Post, inClear) { Content = content })).Code);
        // The first path exists only for POST, and the second names a file that does lie in the
        // server's folder.
        foreach (var path in new[] { "login", "/keys.json" })
            Assert.Equal(404, (await Game.Send(new(HttpMethod.Get, path))).Code);
    }
}
