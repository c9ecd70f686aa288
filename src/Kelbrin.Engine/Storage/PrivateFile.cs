namespace Kelbrin.Engine;

/// <summary>Files that no other user of the computer may read.</summary>
public static class PrivateFile
{
    public static FileStream Create(string path)
    {
        // On Windows the data folder's own permissions keep other users out.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
