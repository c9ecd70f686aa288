namespace Master;

public sealed partial class SLockList<K, V>
{
    /// <summary>One walk over an event's callbacks, which passes over those removed on the way.</summary>
    public struct IterList : IDisposable
    {
        private readonly EventLinkList? _owner;
        private EventNode? _node;
        private V? _current;

        internal IterList(EventLinkList? owner)
        {
            _owner = owner;
            Reset();
        }

        public readonly V Current => _current ?? throw new InvalidOperationException("The walk is at no callback.");

        public readonly IterList GetEnumerator() => this;

        public bool MoveNext()
        {
            for (_current = null; _current is null && _node is not null; _node = _node.next)
                _current = _node.callback;
            if (_current is null)
                Dispose();
            return _current is not null;
        }

        public void Reset()
        {
            _node = _owner?.head;
            _owner?.isLock = true;
        }

        /// <summary>Ends the walk, also one that a callback's exception has cut short.</summary>
        public readonly void Dispose() => _owner?.isLock = false;
    }

    internal sealed class EventNode(K eventType, V callback)
    {
        public readonly K eventType = eventType;
        public V? callback = callback;
        public EventNode? next;
        public EventNode? prev;
    }

    // Not the library's linked list: a removed node must keep its links, so that a walk standing on it finds its way on.
    internal sealed class EventLinkList
    {
        public EventNode? head;
        public EventNode? tail;
        public bool isLock;

        public EventNode AddNode(EventNode node)
        {
            node.prev = tail;
            tail?.next = node;
            head ??= node;
            return tail = node;
        }

        public void RemoveNode(EventNode node)
        {
            node.prev?.next = node.next;
            node.next?.prev = node.prev;
            if (head == node)
                head = node.next;
            if (tail == node)
                tail = node.prev;
        }
    }
}
