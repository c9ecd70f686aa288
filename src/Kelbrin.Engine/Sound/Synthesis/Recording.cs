namespace Kelbrin.Engine;

/// <summary>A finished sound: 16-bit samples, left and right in turn when it has two channels.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    public const int Rate = 32000;

    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / Rate;
    public float Peak => Samples.Max(sample => Math.Abs((int)sample)) / 32768f;

    /// <summary>The mean power in decibels below full scale.</summary>
    public float Loudness => (float)(10 * Math.Log10(Samples.Average(sample => Math.Pow(sample / 32768.0, 2)) + 1e-12));

    internal static int FramesIn(float seconds) => (int)(seconds * Rate);

    /// <summary>Scales the channels together so that their loudest sample is <paramref name="peak"/>.</summary>
    internal static Recording Normalised(float peak, params float[][] channels)
    {
        float loudest = 1e-6f;
        foreach (float[] channel in channels)
        {
            foreach (float sample in channel)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        float gain = short.MaxValue * peak / loudest;
        short[] samples = new short[channels[0].Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length][i / channels.Length] * gain);
        return new Recording(samples, channels.Length);
    }
}
