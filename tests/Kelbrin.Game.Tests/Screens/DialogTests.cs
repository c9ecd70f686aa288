/*
 * Checks that the small dialogs report their answer through the callback passed to Show. The tests
 * build one dialog on its own, show it, press a button or the back key, and then look at the
 * collected answers.
 */
namespace Kelbrin.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> _answers = [];

    [Theory]
    [InlineData(true, "Yes", true)]
    [InlineData(true, "No", false)]
    [InlineData(false, "OK", true)]
    public void A_button_closes_the_dialog_with_its_answer(bool asks, string button, bool answer)
    {
        using var game = new TestGame();
        game.Build(canvas => Wait.Build(canvas)).Show("Title", "Text", false, okButton: true, asks, null, _answers.Add);
        game.Tap(button);
        Assert.Equal([answer], _answers);
        Assert.Null(GameMenuBase.activePopupMenu);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_back_key_answers_no_unless_the_dialog_has_no_buttons(bool buttons, int answers)
    {
        using var game = new TestGame();
        var dialog = game.Build(canvas => Wait.Build(canvas));
        dialog.Show("Title", "Text", false, buttons, buttons, null, _answers.Add);
        // The second press must add no further answer. Without buttons the dialog ignores the key
        // altogether and stays active.
        game.Press(Key.Back).Press(Key.Back);
        Assert.Equal(Enumerable.Repeat(false, answers), _answers);
        Assert.Equal(!buttons, dialog.Object.IsActive);
    }

    [Theory]
    [InlineData("", 1, "OK", "Buy", 1)]
    [InlineData("11500", 0, "Buy", "OK", 2)]
    public void The_laboratory_asks_only_when_it_names_a_price(string price, int level, string shown, string hidden, int frames)
    {
        using var game = new TestGame();
        var dialog = game.Build(TempUpgradeMenu.Build);
        dialog.Show(0, level, price, null, _answers.Add);
        Assert.False(game.Wait(0.3f).CanTap(hidden));
        // An offer with a price shows two plant icons and a Buy button; without a price one icon
        // and OK remain. In both cases the button answers true.
        Assert.Equal(frames, dialog.plantIcon.Count(icon => icon.IsRunning));
        game.Tap(shown);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void A_hint_is_dismissed_by_its_button()
    {
        using var game = new TestGame();
        game.Build(HintMenu.Build).Show(15, null, _answers.Add);
        game.Tap("Got it!");
        Assert.Single(_answers);
    }
}
