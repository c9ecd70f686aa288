/*
 * Holds the listeners of all verbs in one list, where the delegate type tells the verbs apart. The
 * public overloads only fix the accepted types and hand over to Add and Remove; a derived bridge
 * gets the listeners of one type from Listeners and calls them itself. The list serves as its own
 * lock, so instances that share a keeper's list share its lock too.
 */
namespace sdk.bridge;

/// <summary>Keeps the listeners of every verb, in the order in which they were added.</summary>
public abstract class BridgeListeners
{
    private readonly List<Delegate> _listeners;

    protected BridgeListeners() => _listeners = [];

    /// <summary>Registers listeners with <paramref name="keeper"/>, which is the one that calls them.</summary>
    protected BridgeListeners(BridgeListeners keeper) => _listeners = keeper._listeners;

    /// <summary>
    /// Duplicates are not checked: a delegate added twice is listed twice and takes two removals.
    /// </summary>
    public void addAction(SdkAction.OnAction action) => Add(action);
    public void addAction(SdkAction.DoAction action) => Add(action);
    public void addAction(SdkAction.IsAction action) => Add(action);
    public void addAction(SdkAction.JumpAction action) => Add(action);
    public void addAction(SdkAction.SetAction action) => Add(action);
    public void addAction(SdkAction.GetIntAction action) => Add(action);
    public void addAction(SdkAction.GetStringAction action) => Add(action);
    public void addAction(SdkAction.GetLongAction action) => Add(action);
    public void addAction(SdkAction.GetFloatAction action) => Add(action);
    public void addAction(SdkAction.GetDoubleAction action) => Add(action);
    public void addAction(SdkAction.GetObjectAction action) => Add(action);

    public void removeAction(SdkAction.OnAction action) => Remove(action);
    public void removeAction(SdkAction.DoAction action) => Remove(action);
    public void removeAction(SdkAction.IsAction action) => Remove(action);
    public void removeAction(SdkAction.JumpAction action) => Remove(action);
    public void removeAction(SdkAction.SetAction action) => Remove(action);
    public void removeAction(SdkAction.GetIntAction action) => Remove(action);
    public void removeAction(SdkAction.GetStringAction action) => Remove(action);
    public void removeAction(SdkAction.GetLongAction action) => Remove(action);
    public void removeAction(SdkAction.GetFloatAction action) => Remove(action);
    public void removeAction(SdkAction.GetDoubleAction action) => Remove(action);
    public void removeAction(SdkAction.GetObjectAction action) => Remove(action);

    /// <summary>A copy, so that listeners may come and go while a native thread is calling them.</summary>
    protected T[] Listeners<T>() where T : Delegate
    {
        // The lock covers only the copying, not the calls that follow, so a listener may add or
        // remove listeners while it runs; the change shows in the next copy.
        lock (_listeners)
            return [.. _listeners.OfType<T>()];
    }

    private void Add(Delegate listener)
    {
        lock (_listeners)
            _listeners.Add(listener);
    }

    private void Remove(Delegate listener)
    {
        // Delegates compare by target and method, so a method group written anew still matches.
        // The first match goes, and an unknown listener is ignored.
        lock (_listeners)
            _listeners.Remove(listener);
    }
}
