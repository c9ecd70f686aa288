/*
 * Turns cells into shots of one grid page each. Fitted searches for the column count that gives
 * the greatest zoom on a single page, while InRows keeps the columns given and spills onto
 * numbered pages. Both size the slots by the largest width and height among the cells and hand
 * over to Sheet, whose shot builds its scene only when staged and adds captions as the camera
 * renders.
 */
namespace Kelbrin.Tools;

/// <summary>Lays captioned figures out in a grid, on as many sheets as it takes.</summary>
internal static class ContactSheet
{
    private const int CaptionSize = 20;
    private const int CaptionHeight = 28;

    /// <summary>All on one sheet, as large as they will go.</summary>
    public static IEnumerable<Shot> Fitted(string name, float largestZoom, Cell[] cells)
    {
        // Largest takes a maximum, which throws on an empty array, so no cells means no shots.
        if (cells.Length == 0)
            return [];
        var size = Largest(cells);
        int caption = cells.Length == 1 ? 0 : CaptionHeight;
        // The tighter of width and height decides: 5 cells in 2 columns need 3 rows, so each slot
        // gets half the width, and a third of the height less the caption.
        float ZoomAt(int columns) => MathF.Min(
            (float)Screen.Width / columns / size.x,
            (Screen.Height / MathF.Ceiling((float)cells.Length / columns) - caption) / size.y);
        int best = Enumerable.Range(1, cells.Length).MaxBy(ZoomAt);
        return [Sheet(name, cells, best, size, MathF.Min(ZoomAt(best), largestZoom), caption)];
    }

    public static IEnumerable<Shot> InRows(string name, int columns, Cell[] cells)
    {
        if (cells.Length == 0)
            return [];
        var size = Largest(cells);
        float zoom = MathF.Min(
            1, MathF.Min((float)Screen.Width / columns / size.x, (Screen.Height / 2f - CaptionHeight) / size.y));
        // The zoom holds a slot to half the screen's height, so there is room for two rows, or
        // more when the figures are small. With 2 rows of 4 columns, 10 cells make pages of 8 and
        // 2.
        int rows = (int)(Screen.Height / (size.y * zoom + CaptionHeight));
        return cells.Chunk(rows * columns)
            .Select((page, i) => Sheet($"{name}-{i + 1}", page, columns, size, zoom, CaptionHeight));
    }

    private static Vec2 Largest(Cell[] cells) => new(cells.Max(cell => cell.Frame.Width), cells.Max(cell => cell.Frame.Height));

    private static Shot Sheet(string name, Cell[] cells, int columns, Vec2 size, float zoom, int caption)
    {
        var pitch = new Vec2((float)Screen.Width / columns, size.y * zoom + caption);
        int height = Math.Min(Screen.Height, (int)(pitch.y * MathF.Ceiling((float)cells.Length / columns)));
        return new Shot(name, () => new TestGame().Load(Build).Step(), height);

        void Build()
        {
            var stage = new SceneObject("Sheet");
            var camera = stage.AddCamera();
            camera.Background = Color.Hex(0x9db8b0);
            for (int i = 0; i < cells.Length; i++)
            {
                var (cell, top) = (cells[i], new Vec2(pitch.x * (i % columns + 0.5f), Screen.Height - pitch.y * (i / columns)));
                // The figure's area lies under the caption: with a pitch of 228 and a caption of
                // 28, its middle is 128 below the top. Taking off the scaled frame centre puts the
                // frame, not the origin, in that middle.
                var origin = top - Vec2.Up * (pitch.y + caption) / 2 - cell.Frame.Center * zoom;
                var place = stage.AddChild(cell.Caption, camera.ScreenToWorld(origin));
                place.LocalScale = Vec2.One * zoom;
                cell.Show(place, zoom);
                if (caption > 0)
                    camera.Rendered += list => Annotate(list, camera, cell.Caption, top, origin);
            }
        }
    }

    /// <summary>The caption, and a cross at the figure's origin.</summary>
    private static void Annotate(DrawList list, Camera camera, string caption, Vec2 top, Vec2 origin)
    {
        Rect InWorld(Rect area) => Rect.Between(camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max));
        var mark = Color.Black.WithAlpha(0.3f);
        list.Add(Picture.White, InWorld(Rect.Around(origin, new Vec2(24, 1))), mark);
        list.Add(Picture.White, InWorld(Rect.Around(origin, new Vec2(1, 12))), mark);

        // Starts half the text's width left of the slot's centre and one letter size below its
        // top.
        var pen = top - new Vec2(Font.Measure(caption, CaptionSize) / 2, CaptionSize);
        foreach (char letter in caption)
        {
            list.Add(
                Font.Glyph(letter, CaptionSize), InWorld(new Rect(pen.x, pen.y, CaptionSize, CaptionSize)), Color.Hex(0x2b1b24));
            pen.x += Font.Advance(letter, CaptionSize);
        }
    }

    /// <summary><paramref name="Show"/> puts the figure on an object that is already placed and zoomed.</summary>
    public sealed record Cell(string Caption, Rect Frame, Action<SceneObject, float> Show);
}
