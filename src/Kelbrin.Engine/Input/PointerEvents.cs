namespace Kelbrin.Engine;

/// <summary>What a pointer can do to a widget.</summary>
[Flags]
public enum PointerEvents
{
    Enter = 1,
    Exit = 2,
    Down = 4,
    Up = 8,
    Click = 16,
    PrepareDrag = 32,
    Drag = 64,
    EndDrag = 128,
    Drop = 256,
    Wheel = 512,
    Hover = Enter | Exit,
    Press = Down | Up | Click,
    Dragging = PrepareDrag | Drag | EndDrag,
}
