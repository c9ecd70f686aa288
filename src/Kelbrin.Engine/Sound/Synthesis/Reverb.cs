namespace Kelbrin.Engine;

/// <summary>A small hall: a few dull echoes that feed themselves.</summary>
internal static class Reverb
{
    private const float Feedback = 0.72f, Dulling = 0.4f;

    private static readonly int[] Delays = [809, 937, 1069, 1187, 1321, 1459];

    /// <summary>A different <paramref name="spread"/> for each ear makes the hall wide.</summary>
    public static void Add(Span<float> samples, float share, int spread = 0)
    {
        if (share <= 0)
            return;
        // Every echo hears the dry sound only, so all of them can ring in one pass, each sample read before it is changed.
        var echoes = Delays.Select(delay => new Echo(new float[delay + spread])).ToArray();
        for (int i = 0; i < samples.Length; i++)
        {
            float dry = samples[i];
            foreach (var echo in echoes)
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
