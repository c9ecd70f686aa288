/*
 * Runs a RasterCache on a temporary folder and counts in _painted how often the picture is really
 * painted, which tells a picture read from disk from one made anew. The test framework builds a
 * new instance for each test, so folder and count start fresh, and Dispose deletes the folder with
 * its files.
 */
namespace Kelbrin.Tests;

public sealed class RasterCacheTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelbrin-");
    private int _painted;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_kept_picture_is_read_back_alike_and_a_spoilt_copy_is_painted_again()
    {
        var cache = new RasterCache(_folder.FullName, mostBytes: 1 << 20);
        using var painted = Paint();

        using var kept = cache.GetOrPaint("K", Paint);
        using var read = cache.GetOrPaint("K", Paint);
        // One painting is the direct call and one the first request; the second request was read
        // from disk.
        Assert.Equal(2, _painted);
        AssertAlike(painted, read);

        foreach (var file in _folder.GetFiles())
            File.WriteAllBytes(file.FullName, [.. File.ReadAllBytes(file.FullName).Take(30)]);
        using var repainted = cache.GetOrPaint("K", Paint);
        using var readAgain = cache.GetOrPaint("K", Paint);
        // The cut file forced a third painting, which must also have replaced it, since the last
        // request added none.
        Assert.Equal(3, _painted);
        AssertAlike(painted, readAgain);
    }

    [Fact]
    public void Trimming_forgets_what_was_used_longest_ago()
    {
        var cache = new RasterCache(_folder.FullName, mostBytes: 1 << 20);
        var files = new[] { "used", "old", "new" }.Select((recipe, age) =>
        {
            var before = _folder.GetFiles().Select(file => file.Name).ToHashSet();
            cache.GetOrPaint(recipe, Paint).Dispose();
            var file = _folder.GetFiles().Single(file => !before.Contains(file.Name));
            // Ages 0, 1 and 2 become ten, nine and eight days ago, so "used" is the oldest until
            // the request below renews it.
            file.LastWriteTimeUtc = DateTime.UtcNow.AddDays(age - 10);
            return file;
        }).ToList();
        cache.GetOrPaint("used", Paint).Dispose();

        // The limit leaves room for two of the three files, so "old" has to go.
        new RasterCache(_folder.FullName, mostBytes: 2 * files[0].Length).Trim();

        Assert.Equal(3, _painted);
        Assert.Equal(new[] { files[0].Name, files[2].Name }.Order(), _folder.GetFiles().Select(file => file.Name).Order());
    }

    private Raster Paint()
    {
        _painted++;
        return Font.Glyph('K', 48, outline: 3).Rasterise(1.5f);
    }

    private static void AssertAlike(Raster expected, Raster actual)
    {
        Assert.Equal((expected.Width, expected.Height, expected.Cover), (actual.Width, actual.Height, actual.Cover));
        Assert.True(expected.Pixels.SequenceEqual(actual.Pixels));
    }
}
