namespace Kelbrin.Engine;

/// <summary>How a kind of particle is born, moves and fades. Lengths are in pixels; a pair is a range to draw from.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>Particles let out at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second; a particle that spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Times the picture's own size.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The factor on the size by the end of its life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>Downward; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Blend Blend { get; init; }
}
