using System.Buffers;
using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Kelbrin.Desktop;

/// <summary>
/// Pictures as textures, at the window's density. Small ones share pages and stay; a large one has a texture of its own, which
/// is freed when it has been out of sight for a while, unless the latest scene announced it or it is in stock.
/// </summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // The menu's and the map's small pictures, with any battle's, fill some seven eighths of this many rows of a page at a
    // density of 1, and the square of the density as many at another. A square page would mostly hold nothing.
    private const int PageWidth = 4096, PageRowsAtDensityOne = 4480, FewestPageRows = 1024, PageRowsStep = 256;
    private const int LargeArea = 400_000;
    private const int IdleFramesKept = 300;
    private const int UploadBand = 64;

    private static readonly int SpareCores = Math.Max(1, Environment.ProcessorCount / 3);

    private readonly ConcurrentDictionary<Picture, Place> _places = new();
    private readonly ConcurrentQueue<(Picture Picture, float Density, Raster Raster)> _prepared = new();
    private readonly List<(Texture2D Texture, SkylinePacker Packer)> _pages = [];
    private readonly List<Place> _large = [];
    private volatile HashSet<Picture> _announced = [], _stock = [];
    private int _frame;

    /// <summary>Device pixels to a pixel of the logical screen.</summary>
    public float Density { get; private set; } = 1;

    private int PageHeight => Math.Clamp(
        (int)MathF.Ceiling(PageRowsAtDensityOne * Density * Density / PageRowsStep) * PageRowsStep, FewestPageRows, PageWidth);

    public void SetDensity(float density)
    {
        if (density == Density)
            return;
        var known = _places.Keys.ToList();
        Dispose();
        Density = density;
        // What is on screen is painted by the next frame; the rest can follow.
        Task.Run(() => Paint(known, SpareCores));
    }

    /// <summary>Paints the files under these paths on other threads; <see cref="BeginFrame"/> takes the results over.</summary>
    public Task PrepareAsync(IReadOnlyList<string> paths) => Task.Run(() => Paint(_announced = Art.PiecesUnder(paths)));

    /// <summary>
    /// Paints the files under these paths in the background, leaving cores for the game, and keeps them until another scene
    /// stocks its own: the map's large pieces are not held through a battle.
    /// </summary>
    public void Stock(IReadOnlyList<string> paths) => Task.Run(() =>
    {
        Paint(_stock = Art.PiecesUnder(paths), SpareCores);
        Art.ForgetFiles();
    });

    /// <summary>Makes sure that all of a frame's pictures are there, painting those that no scene announced.</summary>
    public void BeginFrame(ReadOnlySpan<DrawItem> items)
    {
        _frame++;
        TakePrepared();
        HashSet<Picture>? missing = null;
        foreach (ref readonly var item in items)
        {
            if (_places.TryGetValue(item.Picture, out var place))
                place.LastUsed = _frame;
            else
                (missing ??= []).Add(item.Picture);
        }
        if (missing is not null)
        {
            Paint(missing);
            TakePrepared();
        }
        FreeIdle();
    }

    public Place this[Picture picture] => _places[picture];

    public void Dispose()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _large.ForEach(place => place.Texture.Dispose());
        _pages.Clear();
        _large.Clear();
        _places.Clear();
    }

    private void Paint(IEnumerable<Picture> pictures, int threads = -1)
    {
        float density = Density;
        var lacking = Partitioner.Create(
            pictures.Where(picture => !_places.ContainsKey(picture)), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(lacking, new ParallelOptions { MaxDegreeOfParallelism = threads }, picture =>
            _prepared.Enqueue((picture, density, RasterOrBlank(picture, density))));
    }

    private static Raster RasterOrBlank(Picture picture, float density)
    {
        try
        {
            return picture.Rasterise(density);
        }
        catch (Exception fault)
        {
            Log.Error($"{picture} cannot be drawn: {fault}");
            return Font.Glyph(' ', 1).Rasterise(1);
        }
    }

    private void TakePrepared()
    {
        if (!_prepared.IsEmpty)
            TakeTallestFirst();
    }

    // Rows of like height waste the least of a page.
    private void TakeTallestFirst()
    {
        var batch = new List<(Picture Picture, float Density, Raster Raster)>();
        while (_prepared.TryDequeue(out var prepared))
            batch.Add(prepared);
        foreach (var (picture, density, raster) in batch.OrderByDescending(prepared => prepared.Raster.Height))
        {
            if (density == Density && !_places.ContainsKey(picture))
                _places[picture] = Store(picture, raster);
            raster.Dispose();
        }
    }

    private Place Store(Picture picture, Raster raster)
    {
        bool large = raster.Width * raster.Height > LargeArea * Density * Density
            || raster.Width > PageWidth || raster.Height > PageHeight;
        var (texture, area) = large
            ? (new Texture2D(device, raster.Width, raster.Height), new Rectangle(0, 0, raster.Width, raster.Height))
            : FindRoom(raster.Width, raster.Height);
        Upload(raster, texture, area);

        area.Inflate(-Raster.Border, -Raster.Border);
        var uv = new Rect((float)area.X / texture.Width, (float)area.Bottom / texture.Height,
            (float)area.Width / texture.Width, (float)-area.Height / texture.Height);
        var place = new Place(picture, texture, uv, raster.Cover) { LastUsed = _frame };
        if (large)
            _large.Add(place);
        return place;
    }

    // In bands, so that a backdrop needs no second copy of itself in memory.
    private static void Upload(Raster raster, Texture2D texture, Rectangle area)
    {
        uint[] band = ArrayPool<uint>.Shared.Rent(area.Width * UploadBand);
        for (int row = 0; row < area.Height; row += UploadBand)
        {
            int rows = Math.Min(UploadBand, area.Height - row);
            raster.Pixels.Slice(row * area.Width, rows * area.Width).CopyTo(band);
            texture.SetData(0, new Rectangle(area.X, area.Y + row, area.Width, rows), band, 0, rows * area.Width);
        }
        ArrayPool<uint>.Shared.Return(band);
    }

    private (Texture2D, Rectangle) FindRoom(int width, int height)
    {
        for (int page = 0; ; page++)
        {
            if (page == _pages.Count)
                _pages.Add((new Texture2D(device, PageWidth, PageHeight), new SkylinePacker(PageWidth, PageHeight)));
            if (_pages[page].Packer.Take(width, height) is var (x, y))
                return (_pages[page].Texture, new Rectangle(x, y, width, height));
        }
    }

    private void FreeIdle()
    {
        for (int i = _large.Count - 1; i >= 0; i--)
        {
            var picture = _large[i].Picture;
            if (_frame - _large[i].LastUsed <= IdleFramesKept || _announced.Contains(picture) || _stock.Contains(picture))
                continue;
            _places.TryRemove(picture, out _);
            _large[i].Texture.Dispose();
            _large.RemoveAt(i);
        }
    }

    /// <summary>Where a picture lies: <paramref name="Uv"/> in its texture holds <paramref name="Cover"/> of its frame.</summary>
    public sealed record Place(Picture Picture, Texture2D Texture, Rect Uv, Rect Cover)
    {
        public int LastUsed { get; set; }
    }
}
