namespace Kelbrin.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For every draw that can change the outcome of play: the same seed and input replay the same game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For looks and sounds only, so that decoration never shifts the rules' draws.</summary>
    public static Rng Decoration { get; private set; } = new(0);

    /// <summary>The next number, uniform in [0, 1).</summary>
    public float Value => _random.NextSingle();

    public static void Seed(int seed) => (Rules, Decoration) = (new Rng(seed), new Rng(~seed));

    public float Range(float min, float max) => min + Value * (max - min);

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
