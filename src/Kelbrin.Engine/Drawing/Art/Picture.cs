namespace Kelbrin.Engine;

/// <summary>Something to draw with. It has a size from the start, but pixels only once a renderer asks for them.</summary>
public abstract class Picture(string name, Rect frame)
{
    private static readonly float[] DetailSteps = [0.5f, 1, 1.5f, 2, 3];

    private Picture?[]? _variants;

    /// <summary>Plain white, for tinted fills.</summary>
    public static Picture White { get; } = new Solid();

    public string Name => name;

    /// <summary>The picture's extent in pixels around its origin, y up.</summary>
    public Rect Frame => frame;

    /// <summary>The borders that a nine-slice picture does not stretch.</summary>
    public Insets Slice { get; init; }

    /// <summary>Its pixels cover only what is painted, not the whole frame; such a picture can only be drawn whole.</summary>
    public virtual bool IsCutOut => false;

    public static Picture Named(string name) => Art.Picture(name);

    /// <summary>The same picture with enough pixels to be shown so many times its own size.</summary>
    public virtual Picture AtDetail(float magnification)
    {
        int step = 0;
        while (step < DetailSteps.Length - 1 && magnification > DetailSteps[step] * 1.15f)
            step++;
        if (DetailSteps[step] == 1)
            return this;
        // One variant for each step, whichever thread asks first: the atlas knows a picture by the object.
        var variants = _variants ?? Interlocked.CompareExchange(ref _variants, new Picture?[DetailSteps.Length], null) ?? _variants;
        return variants[step]
            ?? Interlocked.CompareExchange(ref variants[step], new Magnified(this, DetailSteps[step]) { Slice = Slice }, null)
            ?? variants[step]!;
    }

    /// <summary>Paints the picture at so many pixels to one of its own. Safe on any thread.</summary>
    public abstract Raster Rasterise(float density);

    public override string ToString() => name;

    private sealed class Magnified(Picture source, float factor) : Picture(source.Name, source.Frame)
    {
        public override bool IsCutOut => source.IsCutOut;
        public override Picture AtDetail(float magnification) => source.AtDetail(magnification);
        public override Raster Rasterise(float density) => source.Rasterise(density * factor);
    }

    private sealed class Solid() : Picture("white", new Rect(-2, -2, 4, 4))
    {
        public override Picture AtDetail(float magnification) => this;
        public override Raster Rasterise(float density) => Raster.Paint(Frame, Frame, 1, canvas => canvas.Clear(0xFFFFFFFF));
    }
}
