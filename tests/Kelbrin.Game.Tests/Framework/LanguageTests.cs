/*
 * Exercises the language manager: which language it settles on, how texts and font follow a
 * change, and what it answers when its table has gaps. Each test first registers a table as a
 * resource through With, because the manager reads it when the language is first asked for.
 * Changes are then made through curLanguageKey and observed on elements, settings and the stage's
 * default font.
 */
using Kelbrin.Engine.Toolkit;
using Language2;
using Master;

namespace Kelbrin.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// A row holds one key with a column for each language. The part after # is a path of element
    /// names, textFont names the font, and the last two rows must be passed over without harm.
    /// </summary>
    private const string Table = """
        [
          { "textKey": "languageName", "en": "English", "fr": "Français", "ar": "Arabi" },
          { "textKey": "textFont", "fr": "Plume" },
          { "textKey": "carrot#Garden.bar.title", "en": "Carrot", "fr": "Carotte", "ar": "Jazar" },
          null,
          { "en": "a row without a key" }
        ]
        """;

    /// <summary>
    /// "de" has no column, so the device's language is used, matched without regard to case; empty
    /// strings leave English.
    /// </summary>
    [Theory]
    [InlineData("de", "FR", "fr")]
    [InlineData("ar", "FR", "ar")]
    [InlineData("", "", "en")]
    public void The_stored_language_comes_before_the_devices_and_that_before_English(string stored, string device, string chosen)
    {
        using var game = With(Table);
        ScriptedJava.Install().Answers[sdk.SdkConst.SYS_LANGUAGE_CODE] = device;
        PlayerPrefsMgr.SetString(LanguageMgr.SaveKey, stored);
        Assert.Equal(chosen, LanguageMgr.curLanguageKey);
        // The choice is written back, so an unsupported stored language is replaced.
        Assert.Equal(chosen, PlayerPrefsMgr.GetString(LanguageMgr.SaveKey));
    }

    [Fact]
    public void Observers_and_the_font_follow_a_change_of_language()
    {
        using var game = With(Table);
        var page = new Panel { Name = "Garden" };
        var bar = page.AddChild(new Panel { Name = "bar" });
        // This field has no text and finds its row by the path Garden.bar.title; the next one
        // finds it by its text, the part before #.
        var byPath = bar.AddChild(new TextField { Name = "title" });
        var byText = bar.AddChild(new TextField { Text = "carrot" });
        var removed = page.AddChild(new TextField { Text = "carrot" });
        LanguageMgr.AddObserver(page);
        // Observing the page has already put this field into English; from here on it keeps
        // "Carrot".
        LanguageMgr.RemoveObserver(removed);
        int changes = 0;
        LanguageMgr.Instance.listener.OnLanguageChange(this, () => changes++);

        LanguageMgr.curLanguageKey = "fr";
        // Setting the same language again, or an unknown one, must not notify the listener, hence
        // a single change.
        LanguageMgr.curLanguageKey = "fr";
        LanguageMgr.curLanguageKey = "xx";
        game.ExpectError("not supported: xx");
        Assert.Equal((1, "Carotte", "Carotte", "Carrot", "Plume"),
            (changes, byPath.Text, byText.Text, removed.Text, Stage.DefaultFont));

        // Arabic has no textFont, so the font goes back to empty. SetText aligns to the end and
        // shows a key without a row as it is.
        LanguageMgr.curLanguageKey = "ar";
        LanguageMgr.Instance.SetText(removed, "turnip");
        Assert.Equal(("turnip", Align.End, ""), (removed.Text, removed.Align, Stage.DefaultFont));
    }

    [Theory]
    [InlineData("[]", "en")]
    [InlineData("""[{ "textKey": "leek", "en": "Leek" }]""", "en")]
    [InlineData("""[{ "textKey": "languageName", "fr": "Français" }]""", "fr")]
    public void An_incomplete_table_still_settles_on_a_language_and_answers_with_the_keys(string table, string language)
    {
        using var game = With(table);
        Assert.Equal((language, "carrot"), (LanguageMgr.curLanguageKey, LanguageMgr.GetLanguageText("carrot")));
    }

    [Fact]
    public void The_testers_button_goes_round_the_languages()
    {
        using var game = With(Table);
        sdk.SdkTest.SetTestMode(true);
        LanguageMgr.InitTestModeBtn();
        // Each pass taps the same spot near the right edge, so the order of the list matters: it
        // starts from English and comes back to it.
        Assert.All(["=fr", "=ar", "=en"], shown => Assert.True(game.Tap(new Vec2(Screen.Width - 70, 25)).Shows(shown)));
    }

    private static TestGame With(string table)
    {
        var game = new TestGame();
        Resources.Add("language_config", new TextAsset("language_config", table));
        return game;
    }
}
