namespace Master;

/// <summary>Callbacks by event, which may be added and removed while they are being called.</summary>
public sealed partial class SLockList<K, V> : ISRemoveAbleContainer where K : notnull where V : class
{
    private readonly Dictionary<K, EventLinkList> _callbackLinkList = [];
    private readonly Dictionary<object, List<EventNode>> _items = [];
    private readonly Queue<DelayEventNode> _delayEventList = [];

    /// <summary>Walks an event's callbacks in the order of their registration.</summary>
    public IterList this[K eventType] => new(_callbackLinkList.GetValueOrDefault(eventType));

    public void Add(object owner, K eventType, V callback)
    {
        if (!_callbackLinkList.TryGetValue(eventType, out var list))
            _callbackLinkList[eventType] = list = new EventLinkList();
        if (!_items.TryGetValue(owner, out var nodes))
            _items[owner] = nodes = [];
        nodes.Add(list.AddNode(new EventNode(eventType, callback)));
    }

    public void Remove(object owner)
    {
        if (!_items.Remove(owner, out var nodes))
            return;
        foreach (var node in nodes)
        {
            _callbackLinkList[node.eventType].RemoveNode(node);
            node.callback = null;
        }
    }

    /// <summary>Hands each of an event's callbacks to the action; from within a walk of that event, after the walk.</summary>
    public void Call(K eventType, Action<V> action)
    {
        if (_callbackLinkList.GetValueOrDefault(eventType) is { isLock: true })
        {
            _delayEventList.Enqueue(new DelayEventNode(eventType, action));
            return;
        }
        foreach (var callback in this[eventType])
            action(callback);
        CheckDelayEvent();
    }

    /// <summary>Runs the calls that had to wait. One whose event is still being walked waits on.</summary>
    public void CheckDelayEvent()
    {
        for (int left = _delayEventList.Count; left > 0 && _delayEventList.TryDequeue(out var delayed); left--)
            Call(delayed.eventType, delayed.action);
    }

    private readonly record struct DelayEventNode(K eventType, Action<V> action);
}
