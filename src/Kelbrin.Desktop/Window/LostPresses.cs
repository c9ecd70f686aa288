using static Kelbrin.Desktop.SdlEvent;

namespace Kelbrin.Desktop;

/// <summary>What SDL and the system tell of the mouse, as the presses that SDL drops are looked for.</summary>
internal interface IMouseState
{
    /// <summary>The buttons that SDL counts as held.</summary>
    uint Counted { get; }

    /// <summary>
    /// The buttons that the system reports held now, and where the pointer is on the desktop; where the system cannot tell,
    /// SDL's own count.
    /// </summary>
    uint Held(out int x, out int y);

    /// <summary>
    /// The game's window while it has the keyboard: where its inside lies on the desktop, how large it is, and whether SDL
    /// has the pointer over it.
    /// </summary>
    (int Left, int Top, int Width, int Height, bool HasPointer)? Window { get; }
}

/// <summary>
/// Gives back the presses that SDL drops after the window comes back. A button let go while the window was away (minimised,
/// the release reaches no window) stays held in SDL's count, and SDL drops its next press as one that it has already; the
/// release alone would reach nothing. So the system is asked whether such a button is held again on the game, and the
/// press is put back where and when the player pressed: at a motion, where the motion lies; at a frame, for a button held
/// still, where the pointer is; at the release of a click too quick to be seen held, where it is let go. What the system
/// reports is of a moment later than the events at hand, so a press first seen at a frame, and a button held elsewhere seen
/// let go, are settled at the next frame, once the events that were on their way have come.
/// </summary>
internal sealed class LostPresses(IMouseState mouse, Action<SdlEvent> put)
{
    // The game's buttons: left, middle and right.
    private const uint Buttons = 0b111;

    /// <summary>Buttons that SDL counts as held since the window came back, whose release it may have missed.</summary>
    private uint _unreleased;

    /// <summary>
    /// Of those, the buttons held on something other than the game, or on the game since before the window went away (a
    /// press that the game has had and cancelled): their release ends nothing of the game's.
    /// </summary>
    private uint _heldElsewhere;

    /// <summary>Buttons seen at the last frame held anew, and held elsewhere let go: each is settled at this frame.</summary>
    private uint _seenHeld, _seenLetGo;

    /// <summary>Fingers on the screen, which the system may report as a held button.</summary>
    private int _fingers;

    /// <summary>Takes note of an event as SDL reports it, before it is handed on; a press put back goes before it.</summary>
    public void Hear(in SdlEvent heard)
    {
        uint button = heard.MouseButton is > 0 and <= 3 ? 1u << (heard.MouseButton - 1) : 0;
        switch (heard.Type)
        {
            case Types.Window when heard.WindowChange is WindowChanges.FocusGained or WindowChanges.Restored:
                CountHeld();
                break;
            case Types.Window when heard.WindowChange is WindowChanges.FocusLost or WindowChanges.Minimised:
                // What SDL still counts is kept: the click that brings the window back may be the first one lost.
                (_heldElsewhere, _seenHeld, _seenLetGo, _fingers) = (0, 0, 0, 0);
                break;
            case Types.FingerDown:
                _fingers++;
                break;
            case Types.FingerUp:
                _fingers = Math.Max(_fingers - 1, 0);
                break;
            case Types.MouseMotion when !heard.IsEchoOfFinger && _unreleased != 0:
                PutBack(_unreleased & ~_heldElsewhere & mouse.Held(out _, out _), heard.MouseX, heard.MouseY, onDesktop: false);
                break;
            case Types.MouseDown or Types.MouseUp when (_unreleased & button) != 0:
                // SDL has caught up with the button.
                if (heard.Type == Types.MouseUp && (_heldElsewhere & button) == 0)
                    put(heard with { Type = Types.MouseDown });
                Forget(button);
                break;
        }
    }

    /// <summary>Looks once a frame for a press that no event has shown, of a button held still.</summary>
    public void EachFrame()
    {
        // Nothing is the game's while another window has the keyboard.
        if (_unreleased == 0 || mouse.Window is null)
            return;
        uint held = mouse.Held(out int x, out int y) & Buttons;
        uint letGo = _heldElsewhere & ~held;
        _heldElsewhere &= ~(letGo & _seenLetGo);
        _seenLetGo = letGo;
        uint fresh = _unreleased & ~_heldElsewhere & held, pressed = fresh & _seenHeld;
        _seenHeld = fresh & ~pressed;
        PutBack(pressed, x, y, onDesktop: true);
    }

    /// <summary>
    /// Takes note, as the window comes back, of the buttons that SDL counts as held. Those that the system reports let go
    /// were let go while the window was away. Those that it reports held are held on whatever brought the window back, or
    /// on the game since before it went away; where the system cannot tell, all are, and none is put back.
    /// </summary>
    private void CountHeld()
    {
        uint counted = mouse.Counted & Buttons, fresh = counted & ~_unreleased;
        _unreleased = counted;
        _heldElsewhere &= counted;
        if (fresh != 0)
            _heldElsewhere |= fresh & mouse.Held(out _, out _);
    }

    private void PutBack(uint pressed, int x, int y, bool onDesktop)
    {
        // Where SDL's count has caught up with a button, its own press comes through.
        _unreleased &= mouse.Counted;
        pressed &= _unreleased;
        if (pressed == 0 || mouse.Window is not { } window)
            return;
        if (onDesktop)
            (x, y) = (x - window.Left, y - window.Top);
        if (!window.HasPointer || _fingers > 0 || x < 0 || y < 0 || x >= window.Width || y >= window.Height)
        {
            _heldElsewhere |= pressed;
            return;
        }
        Forget(pressed);
        for (byte button = 1; pressed != 0; button++, pressed >>= 1)
        {
            if ((pressed & 1) != 0)
                put(new SdlEvent { Type = Types.MouseDown, MouseButton = button, MouseX = x, MouseY = y });
        }
    }

    private void Forget(uint buttons) => (_unreleased, _heldElsewhere, _seenHeld, _seenLetGo) =
        (_unreleased & ~buttons, _heldElsewhere & ~buttons, _seenHeld & ~buttons, _seenLetGo & ~buttons);
}
