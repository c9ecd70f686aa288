namespace Kelbrin.Desktop;

/// <summary>
/// Hands out room on a page, always as high up as a piece will go. The page's filled part is kept as its lower edge, a
/// skyline of level stretches, so that pieces of any height, in any order, leave little room unused.
/// </summary>
internal sealed class SkylinePacker(int width, int height)
{
    /// <summary>Left to right, touching, across the page: where each stretch begins, and how far down it is filled.</summary>
    private readonly List<(int X, int Bottom)> _skyline = [(0, 0)];

    public (int X, int Y)? Take(int pieceWidth, int pieceHeight)
    {
        int best = -1, bestTop = int.MaxValue;
        for (int i = 0; i < _skyline.Count && _skyline[i].X + pieceWidth <= width; i++)
        {
            int top = TopUnder(i, pieceWidth);
            if (top < bestTop && top + pieceHeight <= height)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
            return null;
        int x = _skyline[best].X;
        Raise(best, x + pieceWidth, bestTop + pieceHeight);
        return (x, bestTop);
    }

    private int End(int stretch) => stretch + 1 < _skyline.Count ? _skyline[stretch + 1].X : width;

    /// <summary>How far down the stretches under a piece from the start of <paramref name="first"/> are filled.</summary>
    private int TopUnder(int first, int pieceWidth)
    {
        int top = 0, right = _skyline[first].X + pieceWidth;
        for (int i = first; i < _skyline.Count && _skyline[i].X < right; i++)
            top = Math.Max(top, _skyline[i].Bottom);
        return top;
    }

    private void Raise(int first, int right, int bottom)
    {
        int x = _skyline[first].X, last = first;
        while (last + 1 < _skyline.Count && _skyline[last + 1].X < right)
            last++;
        // What the piece leaves of the last stretch that it covers carries on to its right.
        var rest = (right, _skyline[last].Bottom);
        bool restRemains = End(last) > right;
        _skyline.RemoveRange(first, last - first + 1);
        if (restRemains)
            _skyline.Insert(first, rest);
        _skyline.Insert(first, (x, bottom));
        // Neighbours at one level are one stretch.
        for (int i = Math.Max(1, first); i <= Math.Min(first + 2, _skyline.Count - 1); i++)
        {
            if (_skyline[i].Bottom == _skyline[i - 1].Bottom)
                _skyline.RemoveAt(i--);
        }
    }
}
