using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Kelbrin.Desktop;

/// <summary>Takes pictures of the running game through the window's own painter, without showing a window.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Xna.Game _host = new();
    private readonly DrawList _list = new();
    private readonly Painter _painter;
    private readonly RenderTarget2D _film;

    public Photographer(int width = Screen.Width)
    {
        var graphics = new Xna.GraphicsDeviceManager(_host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        _painter = new Painter(graphics.GraphicsDevice);
        _painter.Atlas.SetDensity((float)width / Screen.Width);
        _film = new RenderTarget2D(graphics.GraphicsDevice, width, width * Screen.Height / Screen.Width);
    }

    /// <summary>In the frame exposed last.</summary>
    public int DrawCalls => _painter.DrawCalls;

    /// <summary>Paints a scene's pictures ahead, as the window does while the scene loads.</summary>
    public void Prepare(SceneDefinition scene)
    {
        _painter.Atlas.PrepareAsync([.. scene.Art, .. scene.LaterArt]).Wait();
        Expose();
    }

    /// <summary>Draws the present frame and waits until the GPU is done with it.</summary>
    public void Expose()
    {
        GameLoop.Draw(_list);
        _film.GraphicsDevice.SetRenderTarget(_film);
        _painter.Paint(_list, _film.Bounds);
        Sdl.FinishDrawing();
    }

    /// <summary>Writes the present frame as a PNG; <paramref name="height"/> keeps only so much of its top.</summary>
    public void Shoot(string path, int height = Screen.Height)
    {
        Expose();
        _film.GraphicsDevice.SetRenderTarget(null);
        byte[] pixels = new byte[4 * _film.Width * _film.Height];
        _film.GetData(pixels);
        var format = new SKImageInfo(_film.Width, Math.Min(height, _film.Height), SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// What the frame exposed last drew over its backdrop: how many quads, and the side of a square of their mean area.
    /// </summary>
    public (int Count, float MeanSide) CountSprites()
    {
        float area = 0;
        foreach (ref readonly var item in _list.Items[1..])
        {
            var (across, up) = (item.C.Position - item.A.Position, item.D.Position - item.B.Position);
            var cover = item.Picture.IsCutOut ? _painter.Atlas[item.Picture].Cover : Rect.Unit;
            area += MathF.Abs((across.x * up.y - across.y * up.x) / 2 * cover.Width * cover.Height);
        }
        return (_list.Items.Length - 1, MathF.Sqrt(area / (_list.Items.Length - 1)));
    }

    public BareLoop Baseline() => new(_film);

    public void Dispose()
    {
        _film.Dispose();
        _painter.Dispose();
        _host.Dispose();
    }
}
