namespace Kelbrin.Engine.Toolkit;

/// <summary>What a handler is told of an event.</summary>
public sealed class EventRecord(Element sender)
{
    /// <summary>The element whose handlers are running.</summary>
    public Element Sender { get; internal set; } = sender;

    public int TouchId { get; init; }

    /// <summary>Of the touch, in global coordinates.</summary>
    public Vec2 Position { get; init; }

    internal bool IsStopped { get; private set; }

    public void StopPropagation() => IsStopped = true;
}
