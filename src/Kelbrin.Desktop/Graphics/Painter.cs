/*
 * Turns a draw list into batches of textured quads. Paint has the atlas ready the pictures, sets
 * the device's state and adds the items in order; Add gathers corners in one shared vertex array,
 * and Flush draws them when the texture or clip changes, the array is full or the list ends. The
 * texture, clip and corner count in the fields describe the batch being gathered, so they may
 * change only after a flush.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelbrin.Desktop;

/// <summary>Puts a draw list on the GPU, with one call for each run of quads that share a texture and a clip.</summary>
public sealed class Painter : IDisposable
{
    private const int MaxQuads = 4096;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    /// <summary>
    /// Without culling, a quad whose corners run the other way, such as a mirrored one, is still
    /// drawn.
    /// </summary>
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * MaxQuads];
    /// <summary>
    /// The indices never change, so they are built once: quad 1 gives 4, 5, 6, 6, 7, 4. The
    /// highest, 4 * 4095 + 3 = 16383, fits a short.
    /// </summary>
    private readonly short[] _indices = [.. Enumerable.Range(0, MaxQuads).SelectMany(QuadIndices)];
    private Xna.Rectangle _area;
    private Texture2D? _texture;
    private Rect _clip;
    private int _corners;

    public Painter(GraphicsDevice device)
    {
        _device = device;
        Atlas = new Atlas(device);
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
        };
    }

    public Atlas Atlas { get; }

    /// <summary>In the frame painted last.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Paints the logical screen into an area of the render target.</summary>
    public void Paint(DrawList list, Xna.Rectangle area)
    {
        // Must come before the items are added, because Add only looks places up in the atlas and
        // expects each picture to be there.
        Atlas.BeginFrame(list.Items);
        (_area, DrawCalls) = (area, 0);
        _device.Clear(Xna.Color.Black);
        _device.Viewport = new Viewport(area);
        _device.BlendState = BlendState.AlphaBlend;
        // Without a depth test the order of the list alone decides what lies on top.
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipping;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (ref readonly var item in list.Items)
            Add(item);
        // The last batch has no later item to push it out.
        Flush();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        _effect.Dispose();
        _clipping.Dispose();
    }

    private static IEnumerable<short> QuadIndices(int quad) =>
        new[] { 0, 1, 2, 2, 3, 0 }.Select(corner => (short)(4 * quad + corner));

    // With premultiplied colours, light that covers nothing is simply added: glows need no state of their own.
    private static Xna.Color Premultiplied(Color color, Engine.Blend blend) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == Engine.Blend.Additive ? 0 : color.A);

    private void Add(in DrawItem item)
    {
        var place = Atlas[item.Picture];
        if (place.Texture != _texture || item.Clip != _clip || _corners == _vertices.Length)
        {
            Flush();
            (_texture, _clip) = (place.Texture, item.Clip);
        }
        AddCorner(item, item.A, place);
        AddCorner(item, item.B, place);
        AddCorner(item, item.C, place);
        AddCorner(item, item.D, place);
    }

    private void AddCorner(in DrawItem item, in Vertex corner, Atlas.Place place)
    {
        var position = corner.Position;
        if (item.Picture.IsCutOut)
        {
            // The texture holds only the covered part of a cut-out picture, so the quad shrinks to
            // that part, measured along the sides from A to B and from A to D. If the cover starts
            // a quarter of the way across, the left corners move a quarter of the way towards B.
            // Using the sides keeps turned quads right.
            var share = place.Cover.At(corner.Uv);
            position =
                item.A.Position + (item.B.Position - item.A.Position) * share.x + (item.D.Position - item.A.Position) * share.y;
        }
        var uv = place.Uv.At(corner.Uv);
        _vertices[_corners++] = new(new(position.x, position.y, 0), Premultiplied(corner.Color, item.Blend), new(uv.x, uv.y));
    }

    private void Flush()
    {
        if (_corners == 0)
            return;
        float zoom = (float)_area.Width / Screen.Width;
        // Clips count upwards from the bottom of the logical screen and scissors downwards from
        // the top, hence the distance from YMax. At a zoom of 1.5, a clip 15 wide becomes
        // ceil(22.5) = 23 pixels.
        _device.ScissorRectangle = new(
            _area.X + (int)(_clip.X * zoom), _area.Y + (int)((Screen.Height - _clip.YMax) * zoom),
            (int)MathF.Ceiling(_clip.Width * zoom), (int)MathF.Ceiling(_clip.Height * zoom));
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        // Four corners make two triangles, so the count of triangles is half that of corners.
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _corners, _indices, 0, _corners / 2);
        _corners = 0;
        DrawCalls++;
    }
}
