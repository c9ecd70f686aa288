using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelbrin.Server;

/// <summary>Files that only their owner may read, and that appear whole or not at all.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The form of the files that an operator may want to read.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    public static void Write(string path, byte[] content) => Write(path, content, overwrite: true);

    public static byte[] ReadOrCreate(string path, Func<byte[]> create)
    {
        EnsureExists(path, create);
        return File.ReadAllBytes(path);
    }

    public static void EnsureExists(string path, Func<byte[]> create)
    {
        try
        {
            if (!File.Exists(path))
                Write(path, create(), overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // A second copy of the game got there first; its file serves both.
        }
    }

    private static void Write(string path, byte[] content, bool overwrite)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
