/*
 * Tracks open dialogs by type name, creates them on demand and tells listeners when they open or
 * close. OpenDialog registers a dialog and calls its Open, which reports back through OnOpened;
 * Close reports through OnClosed, which takes the entry out again. The count therefore covers
 * dialogs that are open, not pages that are still fading out.
 */
namespace Master;

/// <summary>The open dialog pages, one of each type at most.</summary>
public sealed class SDialogManager
{
    public const string TemplateFolder = "Formlet/";

    private readonly Dictionary<string, SDialog> _dialogs = [];

    public enum EventType
    {
        OnDialogOpen,
        OnDialogClose,
    }

    public static SDialogManager instance { get; } = new();
    public static Listener listener { get; } = new();

    public int dialogCount => _dialogs.Count;
    public bool hasAnyDialog => dialogCount > 0;

    /// <summary>A dialog that is open already is returned as it is.</summary>
    public T OpenDialog<T>(params object?[]? args) where T : SDialog, new()
    {
        // The short type name is the key here and in OnClosed, so dialog types need names that
        // differ even across namespaces.
        var dialog = GetDialog<T>() ?? new T { name = typeof(T).Name };
        // Entered before Open, so that the dialog's own start-up code and the listeners already
        // find it here.
        _dialogs[dialog.name] = dialog;
        dialog.Open(args);
        return dialog;
    }

    public T? GetDialog<T>() where T : SDialog => _dialogs.GetValueOrDefault(typeof(T).Name) as T;
    public bool HasDialog<T>() where T : SDialog => GetDialog<T>() is not null;
    public void CloseDialog<T>() where T : SDialog => GetDialog<T>()?.Close();
    /// <summary>
    /// Closing takes entries out of the dictionary, so the loop walks a copy.
    /// </summary>
    public void CloseAllDialog() => _dialogs.Values.ToList().ForEach(dialog => dialog.Close());

    /// <summary>Forgets the dialogs without closing them.</summary>
    public void Clear() => _dialogs.Clear();

    public ITemplate<SceneObject>? InitDialogTemplate(string path)
    {
        var template = Resources.Load<ITemplate<SceneObject>>(TemplateFolder + path);
        // The missing template is logged and returned as null; SetContentWith then creates no
        // page.
        if (template is null)
            Log.Error(path + " formlet doesn't exist");
        return template;
    }

    internal void OnOpened(SDialog dialog)
    {
        HideGo.Instance.OrNone()?.Hide();
        listener.Emit(EventType.OnDialogOpen, dialog);
    }

    internal void OnClosed(SDialog dialog)
    {
        // Removed before the listeners are told, so when the last dialog closes they already see
        // hasAnyDialog as false.
        _dialogs.Remove(dialog.GetType().Name);
        listener.Emit(EventType.OnDialogClose, dialog);
    }

    /// <summary>Tells its listeners the type of each dialog that opens or closes.</summary>
    public sealed class Listener
    {
        /// <summary>
        /// Callbacks are filed under their owner, which is what Remove needs to drop them.
        /// </summary>
        private readonly SLockList<EventType, Action<Type>> _items = new();

        public void OnDialogOpen(object owner, Action<Type> callback) => _items.Add(owner, EventType.OnDialogOpen, callback);
        public void OnDialogClose(object owner, Action<Type> callback) => _items.Add(owner, EventType.OnDialogClose, callback);
        public void Remove(object owner) => _items.Remove(owner);

        internal void Emit(EventType happening, SDialog dialog)
        {
            foreach (var callback in _items[happening])
                callback(dialog.GetType());
        }
    }
}
