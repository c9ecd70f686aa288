/*
 * Turns gestures into device events: each event is posted to Input and followed by a Step, so a
 * frame has run on it and the error log has been checked before the next call in a chain.
 */
namespace Kelbrin.Harness;

public sealed partial class TestGame
{
    public TestGame Press(Key key) => Send(DeviceEvent.Press(key));

    public TestGame Type(string text)
    {
        // The characters all reach the same frame; an empty text still takes one.
        foreach (char character in text)
            Input.Post(DeviceEvent.Type(character));
        return Step();
    }

    public TestGame PointerDown(Vec2 at, int pointer = DeviceEvent.LeftMouse) => Send(DeviceEvent.Down(at, pointer));
    public TestGame PointerMove(Vec2 to, int pointer = DeviceEvent.LeftMouse) => Send(DeviceEvent.Move(to, pointer));
    public TestGame PointerUp(Vec2 at, int pointer = DeviceEvent.LeftMouse) => Send(DeviceEvent.Up(at, pointer));

    /// <summary>Clicks at a point of the screen.</summary>
    public TestGame Tap(Vec2 at) => PointerDown(at).PointerUp(at);

    /// <summary>
    /// Takes frames + 2 steps, twelve by default: the press, ten moves of a tenth of the way each,
    /// then the release.
    /// </summary>
    public TestGame Drag(Vec2 from, Vec2 to, int frames = 10)
    {
        PointerDown(from);
        for (int i = 1; i <= frames; i++)
            PointerMove(Vec2.Lerp(from, to, (float)i / frames));
        return PointerUp(to);
    }

    public TestGame TurnWheel(Vec2 at, float notches) => PointerMove(at).Send(DeviceEvent.Wheel(new Vec2(0, notches)));

    public TestGame SetFocus(bool focused)
    {
        GameLoop.SetPaused(!focused);
        return Step();
    }

    private TestGame Send(DeviceEvent happening)
    {
        Input.Post(happening);
        return Step();
    }
}
