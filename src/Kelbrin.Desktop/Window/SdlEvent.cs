/*
 * Lays the fields of several kinds of SDL event over the same 56 bytes, as SDL's union does. Type
 * says which of them hold: Scancode, MouseButton, WheelX and Finger all start at byte 16, so a
 * field read for the wrong type gives another field's bytes.
 */
using System.Runtime.InteropServices;

namespace Kelbrin.Desktop;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Types Type;
    [FieldOffset(12)] public WindowChanges WindowChange;
    /// <summary>
    /// UTF-8 that ends with a zero byte.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public Scancodes Scancode;
    [FieldOffset(20)] public int Keycode;
    [FieldOffset(24)] public Modifiers Held;
    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(16)] public int WheelX;
    [FieldOffset(20)] public int WheelY;
    [FieldOffset(16)] public long Finger;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;

    public enum Types
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    public enum WindowChanges : byte
    {
        Minimised = 7,
        Restored = 9,
        FocusGained = 12,
        FocusLost,
    }

    public enum Scancodes
    {
        /// <summary>
        /// Names without a number count on from the one before: Escape is 41, Backspace 42 and Tab
        /// 43.
        /// </summary>
        Digit1 = 30, Digit4 = 33, Enter = 40, Escape, Backspace, Tab, F11 = 68,
        Home = 74, Delete = 76, End, Right = 79, Left, PadEnter = 88,
    }

    [Flags]
    public enum Modifiers : ushort
    {
        /// <summary>
        /// Each mask joins the bits of the left and the right key, so test it with != 0, not for
        /// equality.
        /// </summary>
        Shift = 0x3,
        Alt = 0x300,

        /// <summary>Control, or the command key of a Mac.</summary>
        Command = 0xCC0,
    }

    /// <summary>SDL echoes a finger as a mouse.</summary>
    public readonly bool IsEchoOfFinger => Mouse == uint.MaxValue;
}
