namespace Kelbrin;

/// <summary>Small helpers for a tree of widgets.</summary>
public static class UlvexExtensions
{
    /// <summary>The first object of this name, the root included, depth first, active or not.</summary>
    public static SceneObject? FindChildByName(this SceneObject root, string name) => root.Name == name
        ? root
        : root.Children.Select(child => child.FindChildByName(name)).FirstOrDefault(found => found.Exists());

    /// <summary>The component of the descendant at a path such as "panel/ok".</summary>
    public static T? FindCom<T>(this SceneObject root, string path) where T : class => root.Find(path)?.Get<T>();

    /// <summary>Gives the image its picture's proportions at the height that it has.</summary>
    public static void SetNativeSizeKeepHeight(this Image image)
    {
        if (image.Picture is { Frame: var native })
            image.Layout.Size = native.Size * (image.Layout.Size.y / native.Height);
    }
}
