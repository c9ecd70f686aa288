/*
 * Checks SkylinePacker by what Take answers: a corner for a piece that fits, null for one refused.
 * One test packs random sizes until the page is full, the other fills it exactly.
 */
using Kelbrin.Desktop;

namespace Kelbrin.Tests;

public sealed class SkylinePackerTests
{
    private const int Width = 1024, Height = 512;

    [Theory]
    [InlineData(4, 120, 4, 120)]
    [InlineData(200, 400, 4, 24)]
    [InlineData(4, 24, 100, 300)]
    public void Pieces_in_any_order_fill_most_of_the_page_and_never_overlap_or_leave_it(
        int fewestAcross, int mostAcross, int fewestDown, int mostDown)
    {
        var random = new Random(17);
        var packer = new SkylinePacker(Width, Height);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        // Refusals end the loop, 50 in all and not in a row, so smaller pieces still get to fill
        // gaps after a large one is refused.
        for (int refused = 0; refused < 50;)
        {
            int width = random.Next(fewestAcross, mostAcross), height = random.Next(fewestDown, mostDown);
            if (packer.Take(width, height) is not var (x, y))
            {
                refused++;
                continue;
            }
            Assert.True(x >= 0 && y >= 0 && x + width <= Width && y + height <= Height, $"({x}, {y}) {width} × {height}");
            // Strict comparisons let pieces touch: one at x 0 of width 10 does not overlap one at
            // x 10.
            Assert.DoesNotContain(taken, other =>
                x < other.X + other.Width && other.X < x + width && y < other.Y + other.Height && other.Y < y + height);
            taken.Add((x, y, width, height));
        }
        Assert.InRange(taken.Sum(piece => (double)piece.Width * piece.Height) / (Width * Height), 0.8, 1);
    }

    [Fact]
    public void A_piece_too_large_is_refused_and_leaves_the_page_as_it_was()
    {
        var packer = new SkylinePacker(Width, Height);
        Assert.Null(packer.Take(Width + 1, 1));
        Assert.Null(packer.Take(1, Height + 1));
        // Still at the corner, so neither refusal took space. This piece and the next two cover
        // the page exactly, leaving no room for even 1 × 1.
        Assert.Equal((0, 0), packer.Take(Width, Height / 2));
        Assert.Equal((0, Height / 2), packer.Take(Width / 2, Height / 2));
        Assert.Equal((Width / 2, Height / 2), packer.Take(Width / 2, Height / 2));
        Assert.Null(packer.Take(1, 1));
    }
}
