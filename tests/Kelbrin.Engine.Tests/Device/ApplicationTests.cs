/*
 * Checks, on a headless platform that records what it is asked to do, which addresses are passed
 * on to be opened and how options text is read when parts of it are malformed. Each test starts a
 * TestGame before it calls the static Application and Options, then reads the outcome from the
 * game's platform.
 */
namespace Kelbrin.Tests;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opened)
    {
        using var game = new TestGame();
        Application.OpenUrl(address);
        Assert.Equal(opened, game.Platform.Opened.Count == 1);
    }

    /// <summary>
    /// A lone surrogate as the value of terms gives the default, but as a neighbouring key it costs
    /// only a log line and terms is still read. A byte order mark costs nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "pages": { "terms": "here" } }""", "here", false)]
    [InlineData("""{ "pages": { "terms": "here" """, "default", true)]
    [InlineData("[1]", "default", true)]
    [InlineData("""{ "pages": { "terms": "\ud83d" }, "server": { "host": "here" } }""", "default", true)]
    [InlineData("""{ "pages": { "\udc00": 1, "terms": "here" } }""", "here", true)]
    [InlineData("\uFEFF{ \"pages\": { \"terms\": \"here\" } }", "here", false)]
    public void Malformed_options_give_a_log_line_and_the_defaults(string json, string terms, bool logged)
    {
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = json });
        Assert.Equal((terms, logged), (Options.Get("pages.terms", "default"), !game.Platform.Lines.IsEmpty));
    }

    [Fact]
    public void An_option_with_bytes_of_no_utf8_costs_only_itself()
    {
        using var game = new TestGame();
        // Latin-1 writes the accented letter as the single byte E9, which cannot stand before a
        // quote in UTF-8.
        Options.Load(System.Text.Encoding.Latin1.GetBytes("{ \"pages\": { \"terms\": \"caf\u00e9\", \"help\": \"here\" } }"));
        Assert.Equal(("default", "here"), (Options.Get("pages.terms", "default"), Options.Get("pages.help")));
        Assert.Single(game.Platform.Warnings, line => line.Contains("pages", StringComparison.Ordinal));
    }
}
