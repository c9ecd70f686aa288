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

    public Photographer()
    {
        var graphics = new Xna.GraphicsDeviceManager(_host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        _painter = new Painter(graphics.GraphicsDevice);
        _film = new RenderTarget2D(graphics.GraphicsDevice, Screen.Width, Screen.Height);
    }

    /// <summary>Writes the present frame as a PNG; <paramref name="height"/> keeps only so much of its top.</summary>
    public void Shoot(string path, int height = Screen.Height)
    {
        GameLoop.Draw(_list);
        _film.GraphicsDevice.SetRenderTarget(_film);
        _painter.Paint(_list, _film.Bounds);
        _film.GraphicsDevice.SetRenderTarget(null);

        byte[] pixels = new byte[4 * Screen.Width * Screen.Height];
        _film.GetData(pixels);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Screen.Width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _film.Dispose();
        _painter.Dispose();
        _host.Dispose();
    }
}
