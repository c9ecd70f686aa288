namespace Kelbrin.Engine;

/// <summary>A small hall: a few dull echoes that feed themselves. It rings on from one stretch of sound into the next.</summary>
/// <param name="spread">A different one for each ear makes the hall wide.</param>
internal sealed class Reverb(float share, int spread = 0)
{
    private const float Feedback = 0.72f, Dulling = 0.4f;

    private static readonly int[] Delays = [809, 937, 1069, 1187, 1321, 1459];

    private readonly Echo[] _echoes = share > 0 ? [.. Delays.Select(delay => new Echo(new float[delay + spread]))] : [];

    /// <summary>Adds the hall to a whole sound at once.</summary>
    public static void Add(Span<float> samples, float share, int spread = 0) => new Reverb(share, spread).Add(samples);

    /// <summary>Adds the hall to the next stretch of a sound.</summary>
    public void Add(Span<float> samples)
    {
        // Every echo hears the dry sound only, so all of them can ring in one pass, each sample read before it is changed.
        for (int i = 0; i < samples.Length && _echoes.Length > 0; i++)
        {
            float dry = samples[i];
            foreach (var echo in _echoes)
                samples[i] += echo.Ring(dry) * share / 3;
        }
    }

    private sealed class Echo(float[] ring)
    {
        private float _dulled;
        private int _at;

        public float Ring(float dry)
        {
            _dulled += (ring[_at] - _dulled) * (1 - Dulling);
            ring[_at] = dry + _dulled * Feedback;
            _at = _at + 1 == ring.Length ? 0 : _at + 1;
            return _dulled;
        }
    }
}
