namespace Kelbrin.Engine;

/// <summary>
/// One line of a patch: a wave with a pitch, filters and an envelope. A path of values is glided through evenly.
/// </summary>
internal sealed record SoundLayer(SoundLayer.Waves Wave, float Start, float? Length)
{
    public enum Waves
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Noise,
        Crackle,
        Pluck,
        Bell,
    }

    public float[] Hz { get; init; } = [440];
    public float[]? Low { get; init; }
    public float[]? High { get; init; }
    public float[]? Band { get; init; }
    public float Q { get; init; } = 0.8f;

    /// <summary>The paths of a mouth's first and second resonance.</summary>
    public (float[] First, float[] Second)? Vowels { get; init; }

    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>The power by which it dies away over its length; 0 holds.</summary>
    public float Decay { get; init; } = 2;

    public float Drive { get; init; }

    /// <summary>How much the pitch shakes at random.</summary>
    public float Rough { get; init; }

    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>Sounds so many times, so far apart, each time so much higher.</summary>
    public (int Count, float Gap, float Ratio) Repeat { get; init; } = (1, 0, 1);
}
