namespace Kelbrin.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_picture_puppet_and_clip_can_be_read_and_paints_something()
    {
        var blank = Art.FileNames.AsParallel()
            .Where(file => Art.PiecesOf(file).Any() && !Art.PiecesOf(file).ToList().TrueForAll(Paints));
        Assert.Empty(blank.ToList());
    }

    [Fact]
    public void Every_clip_file_belongs_to_a_puppet_or_is_included_by_another()
    {
        var files = Content.List("clips", ".clips").ToList();
        string all = string.Concat(files.Select(file => Content.ReadText($"clips/{file}.clips")));
        Assert.DoesNotContain(files, file => !Content.Exists($"art/{file}.svg") && !all.Contains($"include {file}"));
    }

    private static bool Paints(Picture picture)
    {
        using var raster = picture.Rasterise(0.25f);
        return raster.Pixels.ContainsAnyExcept(0u);
    }
}
