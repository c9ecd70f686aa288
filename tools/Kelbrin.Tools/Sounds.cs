/*
 * Synthesises the library's sounds in parallel, but writes the files and prints the lines one at a
 * time, in the order of SoundLibrary.Names.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Kelbrin.Tools;

/// <summary>Writes every sound as a WAV file, and prints its length, peak and loudness.</summary>
internal static class Sounds
{
    public static int Run(string[] args)
    {
        string folder = Directory.CreateDirectory(args is [var named] ? named : throw new UsageException()).FullName;
        foreach (var (name, recording) in SoundLibrary.Names.AsParallel().AsOrdered()
            .Select(name => (name, SoundLibrary.Synthesise(name))))
        {
            // A slash would name a subfolder, so a/b is written as a-b.wav.
            using var file = File.Create(Path.Combine(folder, name.Replace('/', '-') + ".wav"));
            new WaveFile([.. Enumerable.Range(0, recording.Channels).Select(channel => Signal(recording, channel))]).SaveTo(file);
            Console.WriteLine(
                $"{name,-36} {recording.Seconds,6:0.00} s   peak {recording.Peak:0.00}   {recording.Loudness,6:0.0} dB");
        }
        return 0;
    }

    /// <summary>
    /// Samples are interleaved: with two channels, channel 1 takes indices 1, 3, 5. The division
    /// scales 16384 to 0.5.
    /// </summary>
    private static DiscreteSignal Signal(Recording recording, int channel) => new(Recording.Rate,
        recording.Samples.Where((_, i) => i % recording.Channels == channel).Select(sample => sample / 32768f));
}
