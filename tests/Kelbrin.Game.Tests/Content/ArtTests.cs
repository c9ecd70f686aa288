/*
 * Checks the drawn content: pictures and puppets can be read and painted, and clip files are in
 * use. Pictures are compared by rasterising them through Pixels or Paints, both at a quarter of
 * full size.
 */
namespace Kelbrin.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_picture_puppet_and_clip_can_be_read_and_paints_something()
    {
        // A file counts as blank if even one of its pieces paints nothing. Files without pieces
        // are left out first, because TrueForAll is true for an empty list.
        var blank = Art.FileNames.AsParallel()
            .Where(file => Art.PiecesOf(file).Any() && !Art.PiecesOf(file).ToList().TrueForAll(Paints));
        Assert.Empty(blank.ToList());
    }

    [Fact]
    public void Every_clip_file_belongs_to_a_puppet_or_is_included_by_another()
    {
        var files = Content.List("clips", ".clips").ToList();
        string all = string.Concat(files.Select(file => Content.ReadText($"clips/{file}.clips")));
        // A clip file is in use if a drawing has the same name or if the text "include" and its
        // name stand anywhere in the clip files.
        Assert.DoesNotContain(files, file => !Content.Exists($"art/{file}.svg") && !all.Contains($"include {file}"));
    }

    [Theory]
    [InlineData("field/bed")]
    [InlineData("ui/icons#coin")]
    [InlineData("plants/tomato")]
    public void A_piece_painted_after_its_file_is_let_go_is_the_same_piece_and_paints_the_same(string file)
    {
        // The part after '#' names one picture within a file. Without it, all pieces of the file
        // are taken.
        string name = file.Split('#')[0];
        var pieces = file.Contains('#') ? [Art.Picture(file)] : Art.PiecesOf(name);
        var before = pieces.Select(Pixels).ToList();
        // Each layer of a puppet paints its own part of the file, not its neighbour's.
        Assert.Equal(pieces.Count, before.Select(pixels => string.Join(',', pixels)).Distinct().Count());

        // The pieces in hand outlive the files. They must still equal those read afresh and give
        // the same pixels.
        Art.ForgetFiles();

        Assert.Equal(pieces, file.Contains('#') ? [Art.Picture(file)] : Art.PiecesOf(name));
        Assert.Equal(before, pieces.Select(Pixels));
    }

    [Fact]
    public void A_file_of_less_detail_paints_that_share_of_the_pixels()
    {
        var picture = Art.Picture("effects/boom0");
        using var sheet = picture.Rasterise(1);
        // This file is kept at 0.6 of full detail, so even at scale 1 the sheet has 0.6 of the
        // frame's width, plus a border on both sides.
        Assert.Equal(MathF.Round(picture.Frame.Width * 0.6f) + 2 * Raster.Border, sheet.Width);
    }

    private static uint[] Pixels(Picture picture)
    {
        using var raster = picture.Rasterise(0.25f);
        // Copied out, because the raster is disposed on return.
        return raster.Pixels.ToArray();
    }

    private static bool Paints(Picture picture)
    {
        using var raster = picture.Rasterise(0.25f);
        // A single pixel that is not zero is enough.
        return raster.Pixels.ContainsAnyExcept(0u);
    }
}
