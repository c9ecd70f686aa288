/*
 * Sends pointer, wheel and key input to widgets on a canvas and checks what they report. Most
 * tests use the chained helpers of TestGame, such as PointerDown, Tap and Type; the first posts
 * raw device events, to put several between two frames. Handlers write to local counters and
 * lists, which are read once the game has dealt with the input.
 */
namespace Kelbrin.Tests;

public sealed class PointerTests
{
    [Fact]
    public void Clicks_that_begin_and_end_between_two_frames_all_arrive()
    {
        using var game = new TestGame();
        int clicks = 0;
        Ui.NewCanvas("ui").AddButton("Go", Place.At(0, 0, 300, 100), () => clicks++);
        // Six events are waiting before the first frame runs. If only the latest state of the
        // pointer were looked at, the presses would vanish.
        for (int i = 0; i < 3; i++)
        {
            Input.Post(DeviceEvent.Down(Screen.Center));
            Input.Post(DeviceEvent.Up(Screen.Center));
        }
        game.Step(8);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void Only_the_first_finger_of_a_gesture_is_primary()
    {
        using var game = new TestGame();
        List<int> buttons = [];
        Ui.NewCanvas("ui").Add(new PointerSurface { Down = pointer => buttons.Add(pointer.Button) });
        var at = Screen.Center;
        // Finger 9 comes down when 7, the first, is gone but 8 still holds, so it gets 2 and not
        // 0. Only after all are up does finger 3 begin a new gesture with 0.
        game.PointerDown(at, 7).PointerDown(at, 8).PointerUp(at, 7).PointerDown(at, 9)
            .PointerUp(at, 8).PointerUp(at, 9).PointerDown(at, 3);
        Assert.Equal([0, 1, 2, 0], buttons);
    }

    [Fact]
    public void Losing_the_window_lets_go_of_every_press_unclicked_and_a_release_that_comes_later_counts_for_nothing()
    {
        using var game = new TestGame();
        int clicks = 0;
        List<(int Button, bool Cancelled)> ups = [];
        var canvas = Ui.NewCanvas("ui");
        canvas.Add(new PointerSurface { Up = pointer => ups.Add((pointer.Button, pointer.Cancelled)) });
        canvas.AddButton("Go", Place.At(0, 0, 300, 100), () => clicks++);
        // The button is 300 wide, so 600 to the right of the centre misses it and reaches the
        // surface alone.
        Vec2 button = Screen.Center, aside = Screen.Center + Vec2.Right * 600;

        game.PointerDown(button).PointerDown(aside, 7).SetFocus(false);
        // The surface hears of its press ending as cancelled, while the button's press ends
        // without a click.
        Assert.Equal([(0, true)], ups);
        // Releases sent both while the window is away and after it is back must add neither a
        // click nor an up.
        game.PointerUp(button).PointerUp(aside, 7).SetFocus(true).PointerUp(button).PointerMove(aside, 7).PointerUp(aside, 7);
        Assert.Equal((0, 1), (clicks, ups.Count));

        // A fresh press has to work as usual, so the ignored releases may leave nothing behind.
        game.PointerDown(aside, 8).PointerUp(aside, 8).Tap(button);
        Assert.Equal((1, (0, false)), (clicks, ups[^1]));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_and_clicks_nothing()
    {
        using var game = new TestGame();
        bool clicked = false;
        var list = Ui.NewCanvas("ui").AddList(Place.At(0, 0, 600, 400), contentHeight: 1000);
        // The row lies under the point where the drag starts, so the press begins on a button and
        // has to pass to the list.
        list.Content.Object.AddButton("Row", Place.Top(0, -200, 400, 380), () => clicked = true);

        game.Drag(Screen.Center, Screen.Center + Vec2.Up * 150);
        Assert.False(clicked);
        Assert.InRange(list.Offset.y, 140, 200);
        game.TurnWheel(Screen.Center, -30).Wait(1);
        // Content of 1000 in a view of 400 leaves 600 to scroll, and the large turn of the wheel
        // stops there.
        Assert.Equal(600, list.Offset.y);
    }

    [Fact]
    public void Fields_take_typing_selection_paste_and_tab_and_a_masked_one_keeps_its_secret()
    {
        using var game = new TestGame();
        var canvas = Ui.NewCanvas("ui");
        var name = canvas.AddInputField("", Place.At(0, 100, 600, 84), "name");
        var secret = canvas.AddInputField("", Place.At(0, -100, 600, 84), "secret");
        secret.Masked = true;

        // "carrots" loses its s, then three steps left select "rot". Cutting leaves "car" in the
        // field and "rot" on the clipboard.
        game.Tap("name").Type("carrots").Press(Key.Backspace).Press(Key.SelectLeft)
            .Press(Key.SelectLeft).Press(Key.SelectLeft).Press(Key.Cut);
        // Tab moves to the masked field, where the paste and "!" make "rot!". The copy that
        // follows must leave the clipboard at "rot", and the label shows one dot for each
        // character.
        game.Press(Key.Tab).Step().Press(Key.Paste).Type("!").Press(Key.SelectAll).Press(Key.Copy);
        Assert.Equal(("car", "rot!", "••••", "rot"), (name.Text, secret.Text, secret.Label.Text, game.Platform.Clipboard));
    }

    [Fact]
    public void A_drop_down_opens_its_list_and_takes_the_row_picked()
    {
        using var game = new TestGame();
        var choice = Ui.NewCanvas("ui").AddDropDown(Place.At(0, 200, 300, 84), "choice");
        choice.Options = ["peas", "corn", "leek"];
        // The first tap opens the list; only then is there a row named "leek" to tap.
        game.Tap("choice").Tap("leek").Step();
        // Value is the index from zero, so "leek" is 2, and "corn" no longer showing means that
        // the list has closed.
        Assert.Equal((2, false), (choice.Value, game.Shows("corn")));
    }
}
