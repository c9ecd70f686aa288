namespace Kelbrin.Engine;

/// <summary>A finger on the screen in this frame.</summary>
public readonly record struct Touch(int FingerId, Vec2 Position, Touch.Phases Phase)
{
    public enum Phases
    {
        Began,
        Moved,
        Stationary,
        Ended,
    }
}
