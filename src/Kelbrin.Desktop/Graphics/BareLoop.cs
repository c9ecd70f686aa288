/*
 * Draws one full-size backdrop and a given number of square sprites through a plain SpriteBatch,
 * and can time a bare window up to its first frame through a callback. Both textures are random
 * bytes made once in the constructor, so Draw itself uploads no pictures. The render target
 * belongs to the caller and is not disposed here.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelbrin.Desktop;

/// <summary>The least that MonoGame needs for a backdrop and some sprites: what the benchmark holds the game against.</summary>
public sealed class BareLoop : IDisposable
{
    private const int SheetSide = 2048;

    private readonly RenderTarget2D _film;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _backdrop, _sheet;

    internal BareLoop(RenderTarget2D film) =>
        (_film, _batch, _backdrop, _sheet) =
            (film, new(film.GraphicsDevice), Noise(film, film.Width, film.Height), Noise(film, SheetSide, SheetSide));

    /// <summary>Opens an empty window, tells of its first frame and closes it.</summary>
    public static int ShowBlankWindow(Action drawn)
    {
        using var game = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(game) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        game.RunOneFrame();
        drawn();
        return 0;
    }

    /// <param name="side">In pixels of the logical screen.</param>
    public void Draw(int sprites, float side)
    {
        // Scales to film pixels: on a film twice as wide as the logical screen, a side of 50
        // becomes 100.
        int size = (int)MathF.Round(side * _film.Width / Screen.Width);
        _film.GraphicsDevice.SetRenderTarget(_film);
        _batch.Begin();
        _batch.Draw(_backdrop, _film.Bounds, Xna.Color.White);
        for (int i = 0; i < sprites; i++)
        {
            // The remainders scatter the sprites the same way on each call and keep them wholly on
            // the film, which must be larger than a sprite both ways. With a 1280 by 720 film and
            // a size of 100, sprite 13 lies at 1261 % 1180 = 81 and 793 % 620 = 173.
            var area = new Xna.Rectangle(i * 97 % (_film.Width - size), i * 61 % (_film.Height - size), size, size);
            _batch.Draw(_sheet, area, area, Xna.Color.White);
        }
        _batch.End();
        Sdl.FinishDrawing();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _backdrop.Dispose();
        _sheet.Dispose();
    }

    private static Texture2D Noise(RenderTarget2D film, int width, int height)
    {
        byte[] pixels = new byte[4 * width * height];
        Random.Shared.NextBytes(pixels);
        var texture = new Texture2D(film.GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
