/*
 * Adds a picture to a DrawList in one of three ways, which Draw picks: nine cells for a picture
 * with a slice, a fan of triangles for a radial fill below 1, and otherwise a single quad. Filled
 * cuts the rectangle for the cells and the quad, while DrawFan trims its own last triangle.
 * Nothing is drawn when the rectangle or the fill is empty, so the divisions further on start from
 * positive sizes.
 */
using System.Numerics;

namespace Kelbrin.Engine;

/// <summary>A picture in a widget's rectangle: nine-sliced if it has borders, plain colour if there is none.</summary>
public class Image : Graphic
{
    /// <summary>
    /// A multiple of 8, so that each corner falls on a step, the first at step 6 (45 degrees);
    /// otherwise a triangle would cut across it.
    /// </summary>
    private const int FanSteps = 48;

    public enum Fills
    {
        Horizontal,
        Vertical,

        /// <summary>Clockwise from the top.</summary>
        Radial,
    }

    public Picture? Picture { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Fits a picture without borders into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set; } = 1;

    public Fills FillMode { get; set; }

    public override void Draw(DrawList list)
    {
        var (picture, area) = (Picture ?? Picture.White, Layout.Rect);
        if (area.Width <= 0 || area.Height <= 0 || Fill <= 0)
            return;
        if (picture.Slice != default)
        {
            // Only the rectangle is cut here, not the texture shares, so a partly filled bar keeps
            // its borders at both ends.
            DrawSliced(list, picture, Filled(area));
            return;
        }

        var zoom = new Vec2(area.Width / picture.Frame.Width, area.Height / picture.Frame.Height);
        if (KeepAspect)
            area = Rect.Around(area.Center, picture.Frame.Size * MathF.Min(zoom.x, zoom.y));
        picture = picture.AtDetail(MathF.Min(zoom.x, zoom.y));
        if (Fill < 1 && FillMode == Fills.Radial)
            DrawFan(list, picture, area);
        else
            list.Add(picture, Filled(area), Filled(Rect.Unit), Object.ToWorld, Color, Blend);
    }

    /// <summary>
    /// Keeps the left or lower part. Draw cuts the area and the unit rectangle alike, which crops
    /// the picture instead of squeezing it: at 0.25, a width of 200 becomes 50 and shows a quarter
    /// of the picture.
    /// </summary>
    private Rect Filled(Rect whole) => FillMode == Fills.Vertical
        ? whole with { Height = whole.Height * Maths.Clamp01(Fill) }
        : whole with { Width = whole.Width * Maths.Clamp01(Fill) };

    private void DrawSliced(DrawList list, Picture picture, Rect area)
    {
        // Borders of 40 in a height of 30 give a fit of 0.75. Borders that add up to zero divide
        // to infinity, which Min turns into 1.
        var (left, top, right, bottom) = picture.Slice;
        var size = picture.Frame.Size;
        // Borders that do not fit shrink, so that a low button keeps its round corners.
        float fit = MathF.Min(1, area.Height / (top + bottom)), fitX = MathF.Min(fit, area.Width / (left + right));
        ReadOnlySpan<float> xs = [area.X, area.X + left * fitX, area.XMax - right * fitX, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * fit, area.YMax - top * fit, area.YMax];
        ReadOnlySpan<float> us = [0, left / size.x, 1 - right / size.x, 1];
        ReadOnlySpan<float> vs = [0, bottom / size.y, 1 - top / size.y, 1];
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            list.Add(picture, Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), Object.ToWorld, Color, Blend);
        }
    }

    private void DrawFan(DrawList list, Picture picture, Rect area)
    {
        Matrix3x2 toWorld = Object.ToWorld;
        Vertex At(Vec2 uv) => new(toWorld.Apply(area.At(uv)), uv, Color);
        Vertex OnEdge(float share)
        {
            // Share 0 points up and 0.25 right. Min ends the last triangle at Fill: at 0.51 there
            // are 25, the last from 0.5 to 0.51.
            var way = Vec2.FromAngle(90 - 360 * MathF.Min(share, Fill));
            // Makes the longer component 0.5, which moves the point from a circle to the square's
            // edge.
            return At(Vec2.Half + way / (2 * MathF.Max(MathF.Abs(way.x), MathF.Abs(way.y))));
        }
        for (int step = 0; step < Fill * FanSteps; step++)
            list.AddTriangle(picture, At(Vec2.Half), OnEdge((float)step / FanSteps), OnEdge((step + 1f) / FanSteps), Blend);
    }
}
