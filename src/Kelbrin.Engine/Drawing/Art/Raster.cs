using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelbrin.Engine;

/// <summary>A picture's pixels: premultiplied RGBA, top row first, inside a border that repeats the edge.</summary>
public sealed class Raster : IDisposable
{
    /// <summary>Keeps a neighbour in an atlas from bleeding in.</summary>
    public const int Border = 1;

    /// <summary>The longest side of a picture's pixels, its border included.</summary>
    public const int MaxSide = 4096;

    private readonly SKBitmap _bitmap;

    private Raster(SKBitmap bitmap, Rect cover) => (_bitmap, Cover) = (bitmap, cover);

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    /// <summary>What lies inside the border, in shares of the picture's frame.</summary>
    public Rect Cover { get; }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());

    internal Span<byte> Bytes => _bitmap.GetPixelSpan();

    /// <summary>Room for pixels that are read rather than painted; <paramref name="width"/> and height take in the border.</summary>
    internal static Raster Blank(int width, int height, Rect cover) =>
        new(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), cover);

    /// <summary>Records an area of a picture; <paramref name="paint"/> works in the picture's own pixels, y down.</summary>
    internal static Raster Paint(Rect frame, Rect area, float density, Action<SKCanvas> paint)
    {
        int width = Math.Clamp((int)MathF.Round(area.Width * density), 1, MaxSide - 2 * Border);
        int height = Math.Clamp((int)MathF.Round(area.Height * density), 1, MaxSide - 2 * Border);
        var bitmap = new SKBitmap(width + 2 * Border, height + 2 * Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Border, Border);
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.X, area.YMax);
            paint(canvas);
        }

        var corner = area.Min - frame.Min;
        var cover = new Rect(
            corner.x / frame.Width, corner.y / frame.Height, area.Width / frame.Width, area.Height / frame.Height);
        var raster = new Raster(bitmap, cover);
        raster.RepeatEdge();
        return raster;
    }

    /// <summary>The area, y up, that holds the given bounds with a clear pixel to spare, on whole pixels.</summary>
    internal static Rect AreaAround(SKRect bounds, float density)
    {
        var min = new Vec2(MathF.Floor(bounds.Left * density) - 1, MathF.Floor(-bounds.Bottom * density) - 1);
        var max = new Vec2(MathF.Ceiling(bounds.Right * density) + 1, MathF.Ceiling(-bounds.Top * density) + 1);
        return Rect.Between(min / density, max / density);
    }

    public void Dispose() => _bitmap.Dispose();

    private void RepeatEdge()
    {
        var pixels = Pixels;
        for (int row = 0; row < pixels.Length; row += Width)
            (pixels[row], pixels[row + Width - 1]) = (pixels[row + 1], pixels[row + Width - 2]);
        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice(pixels.Length - 2 * Width, Width).CopyTo(pixels[^Width..]);
    }
}
