using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Kelbrin.Engine;

/// <summary>
/// Pictures painted before, kept in a folder under a digest of all that makes their pixels, so that a later start only reads
/// them back. The folder is held under a size by forgetting what was used longest ago. Safe on any thread.
/// </summary>
public sealed class RasterCache(string folder, long mostBytes)
{
    private const string Ending = ".raster", Unfinished = ".part";

    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    private static readonly byte[] Mark = "KRC1"u8.ToArray();

    // What turns a recipe into pixels, any change to which may paint the same recipe otherwise: the SVG reader, Skia itself,
    // and this engine's own code that composes, crops and borders a picture, whose build is told apart by its module's id.
    private static readonly string Painters = string.Join(' ',
        typeof(SKSvg).Assembly.GetName().Version, SkiaSharpVersion.Native, typeof(RasterCache).Module.ModuleVersionId);

    private int _warned;

    public string Folder => folder;

    /// <summary>The pixels of a <paramref name="recipe"/>, which names everything that decides them, painted only if need be.</summary>
    public Raster GetOrPaint(string recipe, Func<Raster> paint)
    {
        string path = PathOf(recipe);
        if (TryRead(path) is { } kept)
        {
            Touch(path);
            return kept;
        }
        var raster = paint();
        TryWrite(path, raster);
        return raster;
    }

    /// <summary>
    /// Forgets the pictures used longest ago until the rest fit, and what a run that ended while writing left half written.
    /// Whatever is in use stays.
    /// </summary>
    public void Trim()
    {
        var here = new DirectoryInfo(folder);
        if (!here.Exists)
            return;
        var abandoned = DateTime.UtcNow - AbandonedAfter;
        foreach (var part in here.EnumerateFiles("*" + Unfinished).Where(part => part.LastWriteTimeUtc < abandoned))
            TryDelete(part);
        long kept = 0;
        foreach (var file in here.EnumerateFiles("*" + Ending).OrderByDescending(file => file.LastWriteTimeUtc).ToList())
        {
            kept += file.Length;
            if (kept > mostBytes)
                TryDelete(file);
        }
    }

    private string PathOf(string recipe)
    {
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{Painters}\n{recipe}"));
        return Path.Combine(folder, Convert.ToHexStringLower(digest.AsSpan(0, 16)) + Ending);
    }

    // A file that is missing, cut short or not ours is painted afresh and written over.
    private static Raster? TryRead(string path)
    {
        Raster? raster = null;
        try
        {
            using var file = new FileStream(
                path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 1 << 16, FileOptions.SequentialScan);
            using var reader = new BinaryReader(file);
            if (!reader.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark))
                return null;
            int width = reader.ReadInt32(), height = reader.ReadInt32();
            var cover = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            if (width is < 1 or > Raster.MaxSide || height is < 1 or > Raster.MaxSide)
                return null;
            raster = Raster.Blank(width, height, cover);
            using var pixels = new ZLibStream(file, CompressionMode.Decompress);
            pixels.ReadExactly(raster.Bytes);
            return raster;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            raster?.Dispose();
            return null;
        }
    }

    private void TryWrite(string path, Raster raster)
    {
        string part = $"{path}.{Guid.NewGuid():N}{Unfinished}";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
            {
                using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
                writer.Write(Mark);
                writer.Write(raster.Width);
                writer.Write(raster.Height);
                writer.Write(raster.Cover.X);
                writer.Write(raster.Cover.Y);
                writer.Write(raster.Cover.Width);
                writer.Write(raster.Cover.Height);
                writer.Flush();
                using var pixels = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true);
                pixels.Write(raster.Bytes);
            }
            // Whole or not at all, for another copy of the game may be reading it.
            File.Move(part, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            TryDelete(new FileInfo(part));
            // Another copy of the game kept the same pixels first and may hold them open: theirs serve as well as these.
            if (!File.Exists(path))
                Warn(fault);
        }
    }

    private static void TryDelete(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game is reading it, or may not touch it: it is tried again at the next start.
        }
    }

    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // It is only forgotten a little sooner.
        }
    }

    private void Warn(Exception fault)
    {
        if (Interlocked.Exchange(ref _warned, 1) == 0)
            Log.Warning($"Painted pictures cannot be kept in {folder}, so each start paints them again: {fault.Message}");
    }
}
