using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelbrin.Engine;

/// <summary>The game's one typeface: its measures, and its letters as white pictures to be tinted.</summary>
[ContentCache]
public static class Font
{
    /// <summary>The height of a line, and of a capital letter, as shares of the size.</summary>
    public const float LineHeight = 1.22f, CapHeight = 0.7f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> Typeface = new(() =>
        SKTypeface.FromFile(Content.FullPath($"fonts/{Content.List("fonts", ".ttf").First()}.ttf")));

    private static readonly ConcurrentDictionary<char, float> Advances = new();
    private static readonly ConcurrentDictionary<(char, int, int), Picture> Glyphs = new();

    /// <summary>How far a letter moves the pen.</summary>
    public static float Advance(char letter, float size) => size * Advances.GetOrAdd(letter, static letter =>
    {
        using var font = Open(MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize;
    });

    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (char letter in text)
            width += Advance(letter, size);
        return width;
    }

    /// <summary>A letter with the pen at its origin, fattened by an outline of so many pixels.</summary>
    public static Picture Glyph(char letter, int size, int outline = 0) =>
        Glyphs.GetOrAdd((letter, size, outline), static key => new GlyphPicture(key.Item1, key.Item2, key.Item3));

    internal static SKFont Open(float size) =>
        new(Typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private sealed class GlyphPicture(char letter, int size, int outline) : Picture($"glyph {letter}", new Rect(0, 0, size, size))
    {
        public override bool IsCutOut => true;

        public override Raster Rasterise(float density)
        {
            using var font = Open(size);
            using var shape = font.GetTextPath([letter]);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            var area = Raster.AreaAround(SKRect.Inflate(shape.Bounds, outline, outline), density);
            return Raster.Paint(Frame, area, density, canvas => canvas.DrawPath(shape, paint));
        }
    }
}
