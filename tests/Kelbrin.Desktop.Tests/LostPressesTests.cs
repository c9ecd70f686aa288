using Kelbrin.Desktop;
using static Kelbrin.Desktop.SdlEvent;

namespace Kelbrin.Tests;

/// <summary>
/// After a minimise with the left button held and let go while away, SDL still counts the button held and drops its next
/// press. These are the gestures that follow, as SDL hears them and as the system reports the mouse in between.
/// </summary>
public sealed class LostPressesTests
{
    private const uint Left = 1;

    private readonly Mouse _mouse = new();
    private readonly List<string> _heard = [];
    private readonly LostPresses _lost;

    public LostPressesTests() => _lost = new LostPresses(_mouse, heard => _heard.Add(Describe(heard)));

    [Fact]
    public void A_quick_click_is_whole_where_it_is_let_go_and_a_click_held_still_is_pressed_at_the_frame_after()
    {
        ComeBack();
        Release(40, 30);
        Assert.Equal(["down 40,30", "up 40,30"], _heard);

        // SDL's count is right again: the next click comes through as it is.
        _heard.Clear();
        Press(40, 30);
        Release(40, 30);
        Assert.Equal(["down 40,30", "up 40,30"], _heard);

        ComeBack();
        _heard.Clear();
        _mouse.Buttons = Left;
        Frame();
        Assert.Empty(_heard);
        Frame();
        Release(20, 10);
        Assert.Equal(["down 20,10", "up 20,10"], _heard);
    }

    [Fact]
    public void A_drag_starts_where_the_player_pressed()
    {
        // Held still on bare ground for a while, then moved onto a button.
        ComeBack();
        _mouse.Buttons = Left;
        Frame();
        Frame();
        Move(300, 200);
        Release(300, 200);
        Assert.Equal(["down 20,10", "move 300,200", "up 300,200"], _heard);

        // Moved onto a button and pressed at once there: found at the motion, where it lies.
        ComeBack();
        _heard.Clear();
        _mouse.Buttons = Left;
        Move(300, 200);
        Release(300, 200);
        Assert.Equal(["down 300,200", "move 300,200", "up 300,200"], _heard);
    }

    [Theory]
    [InlineData("on the title bar")]
    [InlineData("on a window over the game")]
    [InlineData("by a finger")]
    public void A_button_held_elsewhere_is_never_the_game_s_and_leaves_the_next_click_whole(string where)
    {
        ComeBack();
        _mouse.Buttons = Left;
        switch (where)
        {
            case "on the title bar":
                (_mouse.X, _mouse.Y) = (300, 95);
                break;
            case "on a window over the game":
                _mouse.HasPointer = false;
                break;
            case "by a finger":
                _lost.Hear(new SdlEvent { Type = Types.FingerDown });
                break;
        }
        Frame();
        Frame();
        Frame();
        Assert.Empty(_heard);

        // Let go there; the finger's release reaches SDL, and puts its count right.
        (_mouse.Buttons, _mouse.X, _mouse.Y, _mouse.HasPointer) = (0, 120, 110, true);
        if (where == "by a finger")
        {
            _lost.Hear(new SdlEvent { Type = Types.FingerUp });
            Release(300, 95, echo: true);
        }
        Frame();
        Frame();
        Press(40, 30);
        Release(40, 30);
        Assert.Equal(["down 40,30", "up 40,30"], _heard);
    }

    [Fact]
    public void A_hold_of_the_game_s_across_a_change_of_focus_ends_in_no_click()
    {
        // SDL's count is right: the button is held on the game as the window comes back, and let go just after the frame.
        _mouse.Counted = _mouse.Buttons = Left;
        Hear(WindowChanges.FocusGained);
        Frame();
        _mouse.Buttons = 0;
        Frame();
        Release(40, 30);
        Assert.Equal(["up 40,30"], _heard);
    }

    [Fact]
    public void The_click_that_brings_the_window_back_counts()
    {
        ComeBack();
        Hear(WindowChanges.FocusLost);
        _mouse.Buttons = Left;
        Hear(WindowChanges.FocusGained);
        Frame();
        Frame();
        Release(20, 10);
        Assert.Equal(["down 20,10", "up 20,10"], _heard);
    }

    [Fact]
    public void Where_the_system_cannot_tell_nothing_is_made_up_and_in_ordinary_play_it_is_never_asked()
    {
        // The system reports SDL's own count.
        _mouse.Counted = _mouse.Buttons = Left;
        Hear(WindowChanges.Restored);
        Move(300, 200);
        Frame();
        Frame();
        Release(300, 200);
        Assert.Equal(["move 300,200", "up 300,200"], _heard);

        _mouse.Asked = 0;
        Hear(WindowChanges.FocusGained);
        Press(40, 30);
        Move(300, 200);
        Frame();
        Release(300, 200);
        Assert.Equal(0, _mouse.Asked);
    }

    /// <summary>The window comes back; the button that SDL counts held was let go while it was away.</summary>
    private void ComeBack()
    {
        (_mouse.Counted, _mouse.Buttons) = (Left, 0);
        Hear(WindowChanges.Minimised);
        Hear(WindowChanges.Restored);
        Hear(WindowChanges.FocusGained);
    }

    private void Hear(WindowChanges change) => _lost.Hear(new SdlEvent { Type = Types.Window, WindowChange = change });

    private void Frame() => _lost.EachFrame();

    private void Move(int x, int y)
    {
        (_mouse.X, _mouse.Y) = (x + 100, y + 100);
        HearAndHandOn(new SdlEvent { Type = Types.MouseMotion, MouseX = x, MouseY = y });
    }

    /// <summary>A press reaches the game only where SDL's count is right; it drops one of a button that it counts held.</summary>
    private void Press(int x, int y)
    {
        _mouse.Buttons |= Left;
        if ((_mouse.Counted & Left) == 0)
        {
            _mouse.Counted |= Left;
            HearAndHandOn(new SdlEvent { Type = Types.MouseDown, MouseButton = 1, MouseX = x, MouseY = y });
        }
    }

    private void Release(int x, int y, bool echo = false)
    {
        (_mouse.Buttons, _mouse.Counted) = (0, 0);
        HearAndHandOn(new SdlEvent
        {
            Type = Types.MouseUp,
            MouseButton = 1,
            MouseX = x,
            MouseY = y,
            Mouse = echo ? uint.MaxValue : 0,
        });
    }

    private void HearAndHandOn(SdlEvent heard)
    {
        _lost.Hear(heard);
        if (!heard.IsEchoOfFinger)
            _heard.Add(Describe(heard));
    }

    private static string Describe(SdlEvent heard) => heard.IsEchoOfFinger ? "echo" : heard.Type switch
    {
        Types.MouseDown => $"down {heard.MouseX},{heard.MouseY}",
        Types.MouseUp => $"up {heard.MouseX},{heard.MouseY}",
        _ => $"move {heard.MouseX},{heard.MouseY}",
    };

    /// <summary>A window of 1280 by 720 whose inside lies at 100, 100 on the desktop; the pointer starts on it.</summary>
    private sealed class Mouse : IMouseState
    {
        public uint Counted { get; set; }
        public uint Buttons { get; set; }
        public int X { get; set; } = 120;
        public int Y { get; set; } = 110;
        public bool HasPointer { get; set; } = true;
        public int Asked { get; set; }

        public uint Held(out int x, out int y)
        {
            Asked++;
            (x, y) = (X, Y);
            return Buttons;
        }

        public (int Left, int Top, int Width, int Height, bool HasPointer)? Window =>
            (100, 100, 1280, 720, HasPointer);
    }
}
