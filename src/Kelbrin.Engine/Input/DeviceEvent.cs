namespace Kelbrin.Engine;

/// <summary>One thing that the player did. Positions are on the logical screen.</summary>
public readonly record struct DeviceEvent(
    DeviceEvent.Kinds Kind, int Pointer = 0, Vec2 Position = default, Key Key = Key.None, char Character = '\0')
{
    /// <summary>The mouse's buttons as pointers; fingers count from 0.</summary>
    public const int LeftMouse = -1, RightMouse = -2, MiddleMouse = -3;

    public enum Kinds
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Character,

        /// <summary>The window has lost the player: whatever is held is no longer his doing.</summary>
        Cancel,
    }

    public static DeviceEvent Down(Vec2 position, int pointer = LeftMouse) => new(Kinds.Down, pointer, position);
    public static DeviceEvent Move(Vec2 position, int pointer = LeftMouse) => new(Kinds.Move, pointer, position);
    public static DeviceEvent Up(Vec2 position, int pointer = LeftMouse) => new(Kinds.Up, pointer, position);
    public static DeviceEvent Wheel(Vec2 notches) => new(Kinds.Wheel, Position: notches);
    public static DeviceEvent Press(Key key) => new(Kinds.Key, Key: key);
    public static DeviceEvent Type(char character) => new(Kinds.Character, Character: character);
    public static DeviceEvent Cancel() => new(Kinds.Cancel);
}
