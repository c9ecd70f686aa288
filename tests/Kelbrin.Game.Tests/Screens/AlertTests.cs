/*
 * Covers the alerts, the text prompt and the request for a rating, all of which report back
 * through callbacks or an opened link. An alert takes a list of buttons and answers with the index
 * of the one chosen; while it is open, a second request is turned away. The layout test compares
 * an alert with a picture to one without, using AlertText for the boxes and Drawn for the letters
 * themselves.
 */
namespace Kelbrin.Tests;

public sealed class AlertTests
{
    [Fact]
    public void One_alert_at_a_time_outlives_its_scene_and_keeps_the_back_key_to_itself()
    {
        using var game = new TestGame();
        List<int> answers = [];
        SHOW_ERROR Ask() => NoxelAlerts.Show("Well?", "Choose.", ["Nay", "Aye"], answers.Add);

        // A missing callback is refused before the alert takes its place, so the next request
        // still succeeds.
        Assert.Equal(SHOW_ERROR.NO_CALLBACK, NoxelAlerts.Show("Well?", "Choose.", ["Nay"], null));
        Assert.Equal((SHOW_ERROR.OK, SHOW_ERROR.PREVIOUS_PROCESSING), (Ask(), Ask()));
        // The screen is opened while the alert is up, and the alert must still take the tap on its
        // button.
        var pause = game.Open(Pause.Build);
        game.Tap("Aye");
        Ask();
        // The back key answers 0, the index of the first button, and must not reach the pause
        // screen beneath, which the last assertion confirms.
        game.Press(Key.Back).Step();
        Ask();
        // A tap in the middle of the screen lands on the panel and gives no answer, so the list
        // stays at two.
        game.Wait(0.5f).Tap(Screen.Center);
        Assert.Equal([1, 0], answers);

        // A tap beside the panel does close the alert, with the same 0 as the back key.
        game.Tap(new Vec2(20, 20));
        Assert.Equal([1, 0, 0], answers);
        Assert.True(pause.IsOnTop);
    }

    [Fact]
    public void The_alert_with_a_picture_keeps_its_text_as_far_from_the_frame_as_an_alert_without_one()
    {
        using var game = new TestGame();
        NoxelAlerts.Show("Well?", "Choose.", ["Nay"], _ => { });
        game.Wait(0.5f);
        var plain = AlertText();
        // The plain alert supplies the allowed gap between text box and frame, so the test holds
        // no fixed measure of its own.
        float margin = plain.Panel.XMax - plain.Box.XMax;
        game.Tap("Nay");

        NoxelAlerts.ShowNotEnoughMedals(() => { });
        game.Wait(0.5f);
        var medals = AlertText();
        var picture = Scenes.FindAll<Image>().Single(image => image.IsRunning && image.Object.Name == "picture").Object;
        Assert.Contains("more medals", medals.Label.Text, StringComparison.Ordinal);
        Assert.InRange(medals.Box.XMax, medals.Panel.X, medals.Panel.XMax - margin);
        // The letters must begin to the right of the picture; checking the box alone would not
        // show where the text is drawn.
        Assert.InRange(Drawn(medals.Label).X, picture.Layout.ScreenRect.XMax, medals.Panel.XMax);
        Assert.InRange(Drawn(medals.Label).XMax, medals.Panel.X, medals.Panel.XMax - margin);
    }

    /// <summary>The open alert's panel, and its text: the label, and the box that it may fill.</summary>
    private static (Rect Panel, Rect Box, Label Label) AlertText()
    {
        var panel = Scenes.FindAll<Image>().Single(image => image.IsRunning && image.Object.Name == "panel").Object;
        var label = panel.Children.Select(child => child.Get<Label>()).OfType<Label>().Single(label => label.Object.Name == "text");
        return (panel.Layout.ScreenRect, label.Object.Layout.ScreenRect, label);
    }

    /// <summary>Where the label's letters are drawn, read from what it hands the renderer.</summary>
    private static Rect Drawn(Label label)
    {
        // Draws the label into a private list and joins the quads of its letters, with A and C as
        // opposite corners. The emptiness check comes first because Min and Max throw on an empty
        // sequence.
        var list = new DrawList();
        label.Draw(list);
        var cells = list.Items.ToArray().Select(item => Rect.Between(item.A.Position, item.C.Position)).ToArray();
        Assert.NotEmpty(cells);
        float left = cells.Min(cell => cell.X), right = cells.Max(cell => cell.XMax);
        return new Rect(left, cells.Min(cell => cell.Y), right - left, cells.Max(cell => cell.YMax) - cells.Min(cell => cell.Y));
    }

    [Fact]
    public void A_prompt_hands_over_what_was_typed_and_nothing_when_cancelled()
    {
        using var game = new TestGame();
        List<string> answers = [];
        void Ask() => AlertWindow.Prompt("Halt!", "Password?", "", "Cancel", "OK", answers.Add);

        Ask();
        game.Step().Type("turnip").Tap("OK");
        Ask();
        // Leaving by the back key still calls the callback, but the typed beet is not handed over.
        game.Step().Type("beet").Press(Key.Back);
        Assert.Equal(["turnip", ""], answers);
    }

    [Fact]
    public void The_rating_is_asked_once_for_each_listed_mission_and_never_after_a_yes()
    {
        const string Options = """{"links": {"review": "https://example.org/rate"}}""";
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = Options });
        // Leave takes a number counted from zero, so mission 4 is passed as 3.
        bool Asks(int mission)
        {
            Review_Tovak.Leave(mission - 1);
            return game.Step().Shows("Are you enjoying Kelbrin?");
        }

        Assert.False(Asks(3));
        Assert.True(Review_Tovak.MustShow(3) && Asks(4));
        game.Tap("Later");
        // Mission 4 has had its turn, so repeating it stays silent although the answer was Later.
        // Mission 10 asks again, and after Rate mission 20 no longer does.
        Assert.False(Asks(4));
        Assert.True(Asks(10));
        game.Tap("Rate");
        Assert.Equal("https://example.org/rate", Assert.Single(game.Platform.Opened).ToString());
        Assert.False(Asks(20));
    }
}
