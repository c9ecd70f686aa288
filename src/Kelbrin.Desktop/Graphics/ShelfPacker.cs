/*
 * Fills each row from left to right and opens new rows one after another until the side is used
 * up; room is never taken back, and null means that the piece does not fit.
 */
namespace Kelbrin.Desktop;

/// <summary>Hands out room on a square page, in rows of like height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const float MostWaste = 1.4f;

    private readonly List<(int Y, int Height, int Used)> _rows = [];
    private int _top;

    public (int X, int Y)? Take(int width, int height)
    {
        bool canOpenRow = _top + height <= side;
        // A piece 10 high may join a row 13 high but not one 20 high, unless no new row can be
        // opened.
        int index = _rows.FindIndex(row =>
            row.Height >= height && row.Used + width <= side && (row.Height <= height * MostWaste || !canOpenRow));
        if (index < 0 && !canOpenRow)
            return null;
        if (index < 0)
        {
            index = _rows.Count;
            _rows.Add((_top, height, 0));
            _top += height;
        }

        var (y, rowHeight, used) = _rows[index];
        _rows[index] = (y, rowHeight, used + width);
        return (used, y);
    }
}
