using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Kelbrin.Desktop.SdlEvent;

namespace Kelbrin.Desktop;

/// <summary>
/// Hears SDL's events as they happen, because polling once a frame misses quick clicks, and hands them to the engine.
/// </summary>
internal sealed unsafe class SdlEvents : IDisposable
{
    private static readonly ConcurrentQueue<SdlEvent> Heard = new();

    /// <summary>
    /// Buttons that SDL counts as held since the window came back, and whose release it may have missed while the window was
    /// away: it then drops the next press of them, which the game looks for itself.
    /// </summary>
    private static uint _unreleased;

    /// <summary>Of those, the buttons held now on something other than the game: their press is not the game's.</summary>
    private static uint _heldElsewhere;

    /// <summary>Fingers on the screen, which the system may report as a held button.</summary>
    private static int _fingers;

    public void Start() => Sdl.SDL_AddEventWatch(&Watch, 0);

    public void Dispose() => Sdl.SDL_DelEventWatch(&Watch, 0);

    public void Deliver(Letterbox letterbox, Action toggleFullScreen)
    {
        // A press that SDL dropped is looked for at each frame too, since the player may hold the button still.
        if (_unreleased != 0)
            PutBackPresses();
        while (Heard.TryDequeue(out var heard))
        {
            if (heard.Type == Types.Window && IsPause(heard.WindowChange) is { } paused)
                GameLoop.SetPaused(paused);
            else if (heard.Type == Types.TextInput)
                Type(Marshal.PtrToStringUTF8((nint)heard.Text) ?? "");
            else if (heard.Type == Types.KeyDown && IsFullScreenKey(heard))
                toggleFullScreen();
            else if (Translate(heard, letterbox) is { } happening)
                Input.Post(happening);
        }
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint data, SdlEvent* heard)
    {
        Hear(*heard);
        return 0;
    }

    /// <summary>Takes an event as SDL reports it, on the thread that reports it.</summary>
    internal static void Hear(SdlEvent copy)
    {
        uint button = copy.MouseButton is > 0 and <= 32 ? 1u << (copy.MouseButton - 1) : 0;
        if (copy.Type == Types.Window && copy.WindowChange is WindowChanges.FocusGained or WindowChanges.Restored)
            CountHeldButtons();
        else if (copy.Type == Types.Window && copy.WindowChange is WindowChanges.FocusLost or WindowChanges.Minimised)
            (_unreleased, _heldElsewhere, _fingers) = (0, 0, 0);
        else if (copy.Type == Types.FingerDown)
            _fingers++;
        else if (copy.Type == Types.FingerUp)
            _fingers = Math.Max(_fingers - 1, 0);
        else if (copy.Type == Types.MouseMotion && !copy.IsEchoOfFinger && _unreleased != 0)
        {
            // Found held at a motion, the button was pressed there or at most a motion before: a drag starts where it does.
            PutBackPresses(copy.MouseX, copy.MouseY);
        }
        else if (copy.Type is Types.MouseDown or Types.MouseUp && (_unreleased & button) != 0)
        {
            // SDL has caught up with the button. A release first ends a click too quick to be seen held, which is taken as
            // pressed where it is let go; one held elsewhere ends nothing of the game's.
            if (copy.Type == Types.MouseUp && (_heldElsewhere & button) == 0)
                Heard.Enqueue(copy with { Type = Types.MouseDown });
            (_unreleased, _heldElsewhere) = (_unreleased & ~button, _heldElsewhere & ~button);
        }
        Heard.Enqueue(copy);
    }

    /// <summary>
    /// Takes note, as the window comes back, of the buttons that SDL counts as held. Those that the system reports let go
    /// were let go while the window was away; those that it reports held may be held on whatever brought the window back,
    /// such as the taskbar, until they are let go. Where the system cannot tell, it reports SDL's own count, and none is
    /// taken as let go.
    /// </summary>
    private static void CountHeldButtons()
    {
        uint counted = Sdl.SDL_GetMouseState(null, null), held = Sdl.SDL_GetGlobalMouseState(null, null);
        uint fresh = counted & ~_unreleased;
        _unreleased |= fresh;
        _heldElsewhere |= fresh & held;
    }

    /// <summary>
    /// Puts back the press of each button that SDL counts as held from before and that the system reports held again on the
    /// game, at the place given or else where the pointer is now: SDL dropped that press, and its release alone would reach
    /// nothing. A button held on another window, on the window's frame or by a finger is left to its owner.
    /// </summary>
    private static void PutBackPresses(int? x = null, int? y = null)
    {
        int atX, atY, left, top, width, height;
        uint held = Sdl.SDL_GetGlobalMouseState(&atX, &atY);
        _heldElsewhere &= held;
        uint pressed = _unreleased & ~_heldElsewhere & held;
        nint window = Sdl.SDL_GetKeyboardFocus();
        if (pressed == 0 || window == 0)
            return;
        Sdl.SDL_GetWindowPosition(window, &left, &top);
        Sdl.SDL_GetWindowSize(window, &width, &height);
        (atX, atY) = (x ?? atX - left, y ?? atY - top);
        if (Sdl.SDL_GetMouseFocus() != window || _fingers > 0 || atX < 0 || atY < 0 || atX >= width || atY >= height)
        {
            _heldElsewhere |= pressed;
            return;
        }
        _unreleased &= ~pressed;
        for (byte button = 1; pressed != 0; button++, pressed >>= 1)
        {
            if ((pressed & 1) != 0)
                Heard.Enqueue(new SdlEvent { Type = Types.MouseDown, MouseButton = button, MouseX = atX, MouseY = atY });
        }
    }

    private static bool? IsPause(WindowChanges change) => change switch
    {
        WindowChanges.Minimised or WindowChanges.FocusLost => true,
        WindowChanges.Restored or WindowChanges.FocusGained => false,
        _ => null,
    };

    private static bool IsFullScreenKey(SdlEvent key) =>
        key.KeyRepeat == 0
        && (key.Scancode == Scancodes.F11 || (key.Scancode == Scancodes.Enter && (key.Held & Modifiers.Alt) != 0));

    private static void Type(string text)
    {
        foreach (char character in text)
            Input.Post(DeviceEvent.Type(character));
    }

    private static DeviceEvent? Translate(SdlEvent heard, Letterbox letterbox)
    {
        var mouse = letterbox.ToScreen(new Vec2(heard.MouseX, heard.MouseY));
        var touch = letterbox.ToScreen(new Vec2(heard.FingerX * letterbox.WindowWidth, heard.FingerY * letterbox.WindowHeight));
        int finger = heard.Finger.GetHashCode() & int.MaxValue;
        int? button = heard.MouseButton switch
        {
            1 => DeviceEvent.LeftMouse,
            2 => DeviceEvent.MiddleMouse,
            3 => DeviceEvent.RightMouse,
            _ => null,
        };
        return heard.Type switch
        {
            Types.KeyDown when KeyOf(heard) is not Key.None and var key => DeviceEvent.Press(key),
            Types.FingerDown => DeviceEvent.Down(touch, finger),
            Types.FingerMotion => DeviceEvent.Move(touch, finger),
            Types.FingerUp => DeviceEvent.Up(touch, finger),
            _ when heard.IsEchoOfFinger => null,
            Types.MouseMotion => DeviceEvent.Move(mouse),
            Types.MouseDown when button is { } pressed => DeviceEvent.Down(mouse, pressed),
            Types.MouseUp when button is { } released => DeviceEvent.Up(mouse, released),
            Types.MouseWheel => DeviceEvent.Wheel(new Vec2(heard.WheelX, heard.WheelY)),
            _ => null,
        };
    }

    private static Key KeyOf(SdlEvent key)
    {
        bool shift = (key.Held & Modifiers.Shift) != 0;
        // Some keyboards report their third-level key as control with alt.
        if ((key.Held & Modifiers.Command) != 0 && (key.Held & Modifiers.Alt) == 0)
            return key.Keycode switch { 'a' => Key.SelectAll, 'c' => Key.Copy, 'x' => Key.Cut, 'v' => Key.Paste, _ => Key.None };
        return key.Scancode switch
        {
            Scancodes.Escape when key.KeyRepeat == 0 => Key.Back,
            >= Scancodes.Digit1 and <= Scancodes.Digit4 => Key.Digit1 + (key.Scancode - Scancodes.Digit1),
            // Enter sends a form or answers a dialog: held, it must not send it again with every repeat.
            Scancodes.Enter or Scancodes.PadEnter when key.KeyRepeat == 0 => Key.Enter,
            Scancodes.Tab => shift ? Key.BackTab : Key.Tab,
            Scancodes.Backspace => Key.Backspace,
            Scancodes.Delete => Key.Delete,
            Scancodes.Left => shift ? Key.SelectLeft : Key.Left,
            Scancodes.Right => shift ? Key.SelectRight : Key.Right,
            Scancodes.Home => shift ? Key.SelectHome : Key.Home,
            Scancodes.End => shift ? Key.SelectEnd : Key.End,
            _ => Key.None,
        };
    }
}
