namespace Kelbrin.Engine;

/// <summary>A small hall: a few dull echoes that feed themselves.</summary>
internal static class Reverb
{
    private const float Feedback = 0.72f, Dulling = 0.4f;

    private static readonly int[] Delays = [809, 937, 1069, 1187, 1321, 1459];

    /// <summary>A different <paramref name="spread"/> for each ear makes the hall wide.</summary>
    public static void Add(float[] samples, float share, int spread = 0)
    {
        if (share <= 0)
            return;
        float[] dry = [.. samples];
        foreach (int delay in Delays)
        {
            float[] ring = new float[delay + spread];
            float dulled = 0;
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == ring.Length ? 0 : at + 1)
            {
                dulled += (ring[at] - dulled) * (1 - Dulling);
                samples[i] += dulled * share / 3;
                ring[at] = dry[i] + dulled * Feedback;
            }
        }
    }
}
