/*
 * Follows a dialog page from opening to closing, with a small page of its own built from a
 * registered template. Taps go through the game's input, so the page's click interval and closing
 * animation are tested as a player meets them.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class DialogPageTests
{
    [Fact]
    public void A_page_opens_once_ignores_hasty_clicks_and_is_gone_after_its_closing()
    {
        using var game = new TestGame();
        SPlayer.instance.CheckInit();
        // The template has to be registered before the page opens, and its button's name must
        // match the one in InitTouchListener.
        Resources.Add("Formlet/Bell", new Template<SceneObject>("Bell", root =>
        {
            root.Add(new RectLayout(Place.Fill()));
            root.Add(new PageAnimation { Body = root.AddButton("Ring", Place.At(0, 0, 300, 100)).Object });
            return root;
        }));

        var bell = Bell.OpenDialog();
        Assert.Same(bell, Bell.OpenDialog());
        // The taps fall at 0, 0.2 and 0.5 seconds. The second is ignored and does not restart the
        // half-second interval, so the third counts.
        game.Wait(1).Tap("Ring").Wait(0.2f).Tap("Ring").Wait(0.3f).Tap("Ring");
        Assert.Equal(2, bell.Rings);

        bell.Close();
        UIManager.instance.ShowTips("Closed");
        // The page stops counting as showing at once, though its button may take 0.3 seconds to
        // go.
        Assert.False(Bell.isShowing);
        Assert.False(game.Wait(0.3f).Shows("Ring"));
        Assert.True(game.Shows("Closed"));
        Assert.False(game.Wait(2.3f).Shows("Closed"));
    }

    private sealed class Bell : SDialogX<Bell>
    {
        public int Rings { get; private set; }

        protected override void OnInit() => SetContentWith("Bell");
        protected override void OnEnter() { }
        protected override void InitTouchListener() => AddButtonClick("Ring", () => Rings++, 0.5f);
    }
}
