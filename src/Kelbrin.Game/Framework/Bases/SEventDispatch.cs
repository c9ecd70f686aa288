namespace Master;

/// <summary>Events named by the values of an enumeration, with callbacks that are registered and removed by owner.</summary>
public class SEventDispatch<T> : ISRemoveAbleContainer where T : notnull
{
    private readonly SLockList<T, Action> items = new();
    private readonly SLockList<T, Action<object[]>> itemsArgs = new();

    public virtual void Add(object owner, T eventType, Action callback) => items.Add(owner, eventType, callback);

    public virtual void Add(object owner, T eventType, Action<object[]> callback) => itemsArgs.Add(owner, eventType, callback);

    public virtual void Remove(object owner)
    {
        items.Remove(owner);
        itemsArgs.Remove(owner);
    }

    /// <summary>With arguments it reaches only the callbacks that take them, without only those that take none.</summary>
    public void EmitEvent(T eventType, params object[]? args)
    {
        if (args is { Length: > 0 })
        {
            foreach (var callback in itemsArgs[eventType])
                callback(args);
        }
        else
        {
            foreach (var callback in items[eventType])
                callback();
        }
    }
}
