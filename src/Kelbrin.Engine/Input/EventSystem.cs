namespace Kelbrin.Engine;

/// <summary>Carries the frame's pointers to the widgets, and knows which widget has the keyboard.</summary>
public static class EventSystem
{
    private static PointerHandler? _selected;

    public static SingleTouchInputModule Module { get; } = new();

    public static PointerHandler? Selected
    {
        get => _selected is { IsRunning: true } ? _selected : null;
        set => _selected = value;
    }

    internal static void Process() => Module.Process();
}
