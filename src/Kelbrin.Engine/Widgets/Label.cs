namespace Kelbrin.Engine;

/// <summary>Text that wraps within its rectangle and, if it must, shrinks to fit it.</summary>
public sealed class Label : Graphic
{
    private const int ShrinkStep = 2;

    private readonly List<(int Start, int Length, float Width)> _lines = [];
    private (string Text, Vec2 Box, int Size, int MinSize, bool Wraps, string[]? BreaksBefore) _laidOut;
    private int _fitted;

    public string Text { get; set; } = "";
    public int Size { get; set; } = 36;

    /// <summary>The size down to which it may shrink.</summary>
    public int MinSize { get; set; } = 28;

    public bool Wraps { get; set; } = true;

    /// <summary>
    /// The letters before which a word too long for a line may be broken, in kinds of which the best come first, such as an
    /// address's "@" and dots, then its hyphens: the line ends before the last on it of the best kind that it has, or else
    /// between any two letters. None, and a word is never broken.
    /// </summary>
    public string[]? BreaksBefore { get; set; }

    public Align Horizontal { get; set; } = Align.Middle;
    public Align Vertical { get; set; } = Align.Middle;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vec2 PreferredSize
    {
        get
        {
            LayOut();
            return Extent;
        }
    }

    /// <summary>Even at its smallest the text does not fit a rectangle that has a size.</summary>
    public bool Overflows => !Fits(PreferredSize);

    private Vec2 Extent
    {
        get
        {
            float width = 0;
            foreach (var line in _lines)
                width = MathF.Max(width, line.Width);
            return new Vec2(width, _fitted * (1 + (_lines.Count - 1) * Font.LineHeight));
        }
    }

    public override void Draw(DrawList list)
    {
        LayOut();
        if (Outline.A > 0)
        {
            int width = Math.Max(2, _fitted / 9);
            DrawLetters(list, width, Outline.Faded(Color.A), drop: width * 0.6f);
            DrawLetters(list, width, Outline.Faded(Color.A), drop: 0);
        }
        DrawLetters(list, outline: 0, Color, drop: 0);
    }

    private static float Share(Align align) => (int)align / 2f;

    private bool Fits(Vec2 extent) =>
        Layout.Size is var box && (box.x <= 0 || extent.x <= box.x) && (box.y <= 0 || extent.y <= box.y);

    private void DrawLetters(DrawList list, int outline, Color color, float drop)
    {
        var box = Layout.Rect;
        float baseline = box.YMax - (box.Height - Extent.y) * Share(Vertical) - _fitted * (1 + Font.CapHeight) / 2 - drop;
        foreach (var (start, length, width) in _lines)
        {
            float x = box.X + (box.Width - width) * Share(Horizontal);
            foreach (char letter in Text.AsSpan(start, length))
            {
                var cell = new Rect(x, baseline, _fitted, _fitted);
                if (letter != ' ')
                    list.Add(Font.Glyph(letter, _fitted, outline), cell, Rect.Unit, Object.ToWorld, color);
                x += Font.Advance(letter, _fitted);
            }
            baseline -= _fitted * Font.LineHeight;
        }
    }

    private void LayOut()
    {
        var wanted = (Text, Layout.Size, Size, MinSize, Wraps, BreaksBefore);
        if (wanted == _laidOut)
            return;
        _laidOut = wanted;
        for (_fitted = Size; ; _fitted -= ShrinkStep)
        {
            BreakLines(Wraps && Layout.Size.x > 0 ? Layout.Size.x : float.MaxValue);
            if (Fits(Extent) || _fitted - ShrinkStep < MinSize)
                return;
        }
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        int start = 0, lastGap = -1;
        for (int i = 0; i <= Text.Length; i++)
        {
            char letter = i < Text.Length ? Text[i] : '\n';
            if (letter is not (' ' or '\n'))
                continue;
            if (lastGap > start && Font.Measure(Text.AsSpan(start..i), _fitted) > room)
                start = EndLine(start, lastGap);
            while (BreaksBefore is not null && Font.Measure(Text.AsSpan(start..i), _fitted) > room)
                start = BreakWord(start, i, room);
            if (letter == '\n')
                start = EndLine(start, i);
            lastGap = i;
        }
    }

    /// <summary>Ends a line within a word from start to end too long for it, and tells where the next line begins.</summary>
    private int BreakWord(int start, int end, float room)
    {
        int fitting = start + 1;
        for (float width = Font.Advance(Text[start], _fitted); fitting < end; fitting++)
        {
            if ((width += Font.Advance(Text[fitting], _fitted)) > room)
                break;
        }
        int cut = fitting;
        foreach (string kind in BreaksBefore!)
        {
            int at = Text.LastIndexOfAny(kind.ToCharArray(), fitting, fitting - start);
            if (at > start)
            {
                cut = at;
                break;
            }
        }
        // A letter written as a pair of halves stays whole.
        if (char.IsLowSurrogate(Text[cut]))
            cut += cut - 1 > start ? -1 : 1;
        _lines.Add((start, cut - start, Font.Measure(Text.AsSpan(start..cut), _fitted)));
        return cut;
    }

    private int EndLine(int start, int end)
    {
        _lines.Add((start, end - start, Font.Measure(Text.AsSpan(start..end), _fitted)));
        return end + 1;
    }
}
