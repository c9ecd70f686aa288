using System.Runtime.InteropServices;

namespace Kelbrin.Engine;

/// <summary>
/// Puts a folder's list of names on the disk. A rename lives in the folder, not in the file, and a power cut soon after one
/// could otherwise bring the old name back.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>
    /// At best: a file system that cannot sync a folder loses no save by it, only the guard against a power cut. Windows opens
    /// no folder for this, and there a power cut soon after a save may bring the one before back.
    /// </summary>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            int handle = open(folder, ReadOnly);
            if (handle < 0)
                return;
            _ = fsync(handle);
            _ = close(handle);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls under these names keeps the guard it has.
        }
    }

#pragma warning disable SYSLIB1054 // A plain import keeps the engine free of unsafe code.
    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
