/*
 * Collects SDL's events through a watch that SDL calls as each one arrives, and hands them on once
 * a frame. Watch passes a copy to Hear, which shows it to LostPresses before queueing it, so a
 * press put back lands ahead of the event that revealed it. Deliver empties the queue in order and
 * turns each event into a pause, typed text, a full-screen switch or a device event. The queue and
 * LostPresses are static because the native callback is given no object, so all instances share
 * them.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Kelbrin.Desktop.SdlEvent;

namespace Kelbrin.Desktop;

/// <summary>
/// Hears SDL's events as they happen, because polling once a frame misses quick clicks, and hands them to the engine.
/// </summary>
internal sealed unsafe class SdlEvents : IDisposable
{
    /// <summary>
    /// Filled on whichever thread SDL reports from and emptied by Deliver, hence a concurrent
    /// queue.
    /// </summary>
    private static readonly ConcurrentQueue<SdlEvent> Heard = new();

    private static readonly LostPresses Lost = new(new SdlMouse(), Heard.Enqueue);

    public void Start() => Sdl.SDL_AddEventWatch(&Watch, 0);

    /// <summary>
    /// SDL finds the watch to remove by its function and data together, so both must match those
    /// given in Start.
    /// </summary>
    public void Dispose() => Sdl.SDL_DelEventWatch(&Watch, 0);

    public void Deliver(Letterbox letterbox, Action toggleFullScreen)
    {
        // Comes before the queue is emptied, so that a press put back here is still delivered in
        // this frame.
        Lost.EachFrame();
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
        // The event is copied because the pointer is good only during the call.
        Hear(*heard);
        // SDL ignores what a watch returns, so 0 drops nothing.
        return 0;
    }

    /// <summary>Takes an event as SDL reports it, on the thread that reports it.</summary>
    internal static void Hear(SdlEvent copy)
    {
        Lost.Hear(copy);
        Heard.Enqueue(copy);
    }

    private static bool? IsPause(WindowChanges change) => change switch
    {
        WindowChanges.Minimised or WindowChanges.FocusLost => true,
        WindowChanges.Restored or WindowChanges.FocusGained => false,
        _ => null,
    };

    /// <summary>
    /// Repeats are refused, or a held key would switch back and forth. Those of Alt with Enter go
    /// on to KeyOf, which gives no key for a repeated Enter.
    /// </summary>
    private static bool IsFullScreenKey(SdlEvent key) =>
        key.KeyRepeat == 0
        && (key.Scancode == Scancodes.F11 || (key.Scancode == Scancodes.Enter && (key.Held & Modifiers.Alt) != 0));

    private static void Type(string text)
    {
        // Goes by UTF-16 units, so a character outside the basic plane is posted as two events.
        foreach (char character in text)
            Input.Post(DeviceEvent.Type(character));
    }

    private static DeviceEvent? Translate(SdlEvent heard, Letterbox letterbox)
    {
        // The places, finger and button are worked out for every event, but mean something only in
        // the arms below whose type carries them.
        var mouse = letterbox.ToScreen(new Vec2(heard.MouseX, heard.MouseY));
        // SDL gives a finger's place as a share of the window: 0.5 across a window 1280 wide is
        // 640.
        var touch = letterbox.ToScreen(new Vec2(heard.FingerX * letterbox.WindowWidth, heard.FingerY * letterbox.WindowHeight));
        // Folds the 64-bit id into an int and clears the sign bit, so the number is zero or more;
        // an id of 5 stays 5.
        int finger = heard.Finger.GetHashCode() & int.MaxValue;
        int? button = heard.MouseButton switch
        {
            1 => DeviceEvent.LeftMouse,
            2 => DeviceEvent.MiddleMouse,
            3 => DeviceEvent.RightMouse,
            _ => null,
        };
        // The order matters. Keys and fingers come before the echo test, because the bytes it
        // reads hold other things in their events; the mouse arms after it see no echoes.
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

    /// <summary>The mouse as SDL counts it and as the system reports it.</summary>
    private sealed class SdlMouse : IMouseState
    {
        public uint Counted => Sdl.SDL_GetMouseState(null, null);

        public uint Held(out int x, out int y)
        {
            int atX, atY;
            uint held = Sdl.SDL_GetGlobalMouseState(&atX, &atY);
            (x, y) = (atX, atY);
            return held;
        }

        public (int Left, int Top, int Width, int Height, bool HasPointer)? Window
        {
            get
            {
                nint window = Sdl.SDL_GetKeyboardFocus();
                // No window of the game has the keyboard.
                if (window == 0)
                    return null;
                int left, top, width, height;
                Sdl.SDL_GetWindowPosition(window, &left, &top);
                Sdl.SDL_GetWindowSize(window, &width, &height);
                return (left, top, width, height, Sdl.SDL_GetMouseFocus() == window);
            }
        }
    }

    /// <summary>
    /// Shortcuts go by the character on the key and so follow the keyboard's layout; the other keys
    /// go by their position. With Command held and Alt not, keys other than the four shortcuts give
    /// None, so Control with Left does nothing.
    /// </summary>
    private static Key KeyOf(SdlEvent key)
    {
        bool shift = (key.Held & Modifiers.Shift) != 0;
        // Some keyboards report their third-level key as control with alt.
        if ((key.Held & Modifiers.Command) != 0 && (key.Held & Modifiers.Alt) == 0)
            return key.Keycode switch { 'a' => Key.SelectAll, 'c' => Key.Copy, 'x' => Key.Cut, 'v' => Key.Paste, _ => Key.None };
        // The digits rely on both enums listing them in a row: Digit3 is scancode 32, two past
        // Digit1. An arm that refuses repeats lets a held key fall through to None, while the
        // arrows and Backspace go on repeating.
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
