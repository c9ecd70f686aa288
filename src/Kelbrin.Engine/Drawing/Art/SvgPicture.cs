using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kelbrin.Engine;

/// <summary>
/// Some elements of an SVG file as a picture. It holds no part of the file: <paramref name="source"/> finds the elements again
/// whenever the picture is painted, in the file as it is read then.
/// </summary>
internal sealed class SvgPicture(string name, Rect frame, Func<(SvgFile File, IReadOnlyList<XElement> Elements)> source, bool cutOut)
    : Picture(name, frame)
{
    // A puppet's part may reach this far out of the frame, for a clip to bring it in.
    private const float Overhang = 300;

    public override bool IsCutOut => cutOut;

    public override Raster Rasterise(float density)
    {
        var view = SKRect.Create(Frame.X, -Frame.YMax, Frame.Width, Frame.Height);
        view.Inflate(Overhang, Overhang);
        var (file, elements) = source();
        density *= file.Detail;
        string document = SvgComposer.Compose(file, elements, view);
        if (Art.Cache is not { } cache)
            return Paint(file, document, view, density);
        string recipe = FormattableString.Invariant(
            $"{document}\n{Frame.X:R} {Frame.Y:R} {Frame.Width:R} {Frame.Height:R} {density:R} {cutOut}");
        return cache.GetOrPaint(recipe, () => Paint(file, document, view, density));
    }

    private Raster Paint(SvgFile file, string document, SKRect view, float density)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(document) ?? throw new ContentException(file.Path, 0, $"\"{Name}\" cannot be drawn");
        var area = cutOut ? Raster.AreaAround(PaintedBounds(drawing, view), density) : Frame;
        return Raster.Paint(Frame, area, density, canvas => canvas.DrawPicture(drawing, view.Location));
    }

    private static SKRect PaintedBounds(SKPicture drawing, SKRect view)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(view, useRTree: true);
        canvas.Translate(view.Location);
        drawing.Playback(canvas);
        using var measured = recorder.EndRecording();
        return measured.CullRect;
    }
}
