/*
 * Names the keys and editing commands that a DeviceEvent can carry; None marks events of other
 * kinds.
 */
namespace Kelbrin.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    None,
    Back,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Enter,
    Tab,
    BackTab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectLeft,
    SelectRight,
    SelectHome,
    SelectEnd,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
