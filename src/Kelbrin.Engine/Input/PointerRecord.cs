namespace Kelbrin.Engine;

/// <summary>One finger or mouse button, from frame to frame. Positions are on the screen.</summary>
public sealed class PointerRecord(int pointerId, int button)
{
    public int PointerId => pointerId;

    /// <summary>0 for the primary pointer: the left mouse button, or the first finger down.</summary>
    public int Button => button;

    public Vec2 Position { get; internal set; }
    public Vec2 Delta { get; internal set; }
    public Vec2 PressPosition { get; internal set; }
    public Vec2 Wheel { get; internal set; }
    public int ClickCount { get; internal set; }

    /// <summary>
    /// The press ended because the window lost the player, not because he let go: it clicks nothing, and what it held
    /// comes to nothing.
    /// </summary>
    public bool Cancelled { get; internal set; }

    /// <summary>False lets the smallest movement start a drag.</summary>
    public bool UseDragThreshold { get; set; }

    /// <summary>The widget under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    internal PointerHandler? Entered { get; set; }
    internal PointerHandler? Pressed { get; set; }
    internal PointerHandler? LastPressed { get; set; }
    internal PointerHandler? Dragged { get; set; }
    internal bool IsDragging { get; set; }
    internal float ClickTime { get; set; }

    public override string ToString() => $"pointer {pointerId}, button {button}, at {Position} over {Over}";
}
