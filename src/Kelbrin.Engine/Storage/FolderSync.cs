using System.Runtime.InteropServices;

namespace Kelbrin.Engine;

/// <summary>
/// Puts a folder's list of names on the disk. A rename lives in the folder, not in the file, and a power cut soon after one
/// could otherwise bring the old name back.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>
    /// At best: a file system that cannot sync a folder has nothing to lose by it, and Windows writes a rename through at once.
    /// </summary>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        _ = fsync(handle);
        _ = close(handle);
    }

#pragma warning disable SYSLIB1054 // A plain import keeps the engine free of unsafe code.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
