namespace Kelbrin.Engine.Toolkit;

/// <summary>
/// An event of an element. A handler is attached once however often it is added, and may be removed while it is
/// raised.
/// </summary>
public sealed class ElementEvent
{
    private Action<EventRecord>? _handlers, _capturers;

    public void Add(Action<EventRecord> handler) => _handlers = _handlers - handler + handler;

    public void Add(Action handler) => _handlers += _ => handler();

    /// <summary>Hears a touch on its way down from the stage, before the element that was touched does.</summary>
    public void AddCapture(Action<EventRecord> handler) => _capturers = _capturers - handler + handler;

    public void Remove(Action<EventRecord> handler) => (_handlers, _capturers) = (_handlers - handler, _capturers - handler);

    internal void Raise(Element sender) => _handlers?.Invoke(new EventRecord(sender));

    internal void Raise(Element sender, EventRecord record, bool capturing)
    {
        record.Sender = sender;
        if (!record.IsStopped)
            (capturing ? _capturers : _handlers)?.Invoke(record);
    }
}
