namespace Kelbrin.Engine;

/// <summary>An unseen rectangle that hands on every press, every move of a pressed pointer and every release.</summary>
public sealed class PointerSurface : PointerHandler
{
    public Action<PointerRecord>? Down { get; set; }
    public Action<PointerRecord>? Move { get; set; }
    public Action<PointerRecord>? Up { get; set; }

    public override PointerEvents Wanted => PointerEvents.Press | PointerEvents.Dragging;

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        pointer.UseDragThreshold = false;
        var listener = kind switch { PointerEvents.Down => Down, PointerEvents.Drag => Move, PointerEvents.Up => Up, _ => null };
        listener?.Invoke(pointer);
    }
}
