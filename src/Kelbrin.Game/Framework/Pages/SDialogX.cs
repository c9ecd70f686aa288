namespace Master;

/// <summary>A dialog page that can be opened through its own type.</summary>
public abstract class SDialogX<T> : SDialog where T : SDialogX<T>, new()
{
    public static bool isShowing => SDialogManager.instance.HasDialog<T>();

    public static T OpenDialog(params object?[]? args) => SDialogManager.instance.OpenDialog<T>(args);
}
