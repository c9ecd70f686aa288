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

    [Theory]
    [InlineData("""{ "pages": { "terms": "here" } }""", "here", false)]
    [InlineData("""{ "pages": { "terms": "here" """, "default", true)]
    [InlineData("[1]", "default", true)]
    public void Malformed_options_give_a_log_line_and_the_defaults(string json, string terms, bool logged)
    {
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = json });
        Assert.Equal((terms, logged), (Options.Get("pages.terms", "default"), !game.Platform.Lines.IsEmpty));
    }
}
