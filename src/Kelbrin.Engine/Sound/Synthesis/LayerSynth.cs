/*
 * Renders one layer of a sound and adds it to a buffer that may already hold others. For each
 * sample AddTo runs an oscillator, the filters, optional distortion and the volume curves, while
 * Tune resets pitch and filters once a block. Phase, filter memory and random sequence live in the
 * instance, so a second AddTo would carry on from the first instead of repeating it.
 */
using NWaves.Filters.BiQuad;

namespace Kelbrin.Engine;

/// <summary>Sounds one layer once. The same layer always gives the same samples.</summary>
internal sealed class LayerSynth(SoundLayer layer, float pitch, int seed)
{
    // Pitch and filters move in steps of so many samples, too short to hear.
    private const int Block = 16;
    private const float Release = 0.03f;
    private const float MouthQ = 6;

    private readonly Random _random = new(seed);
    private readonly LowPassFilter _low = new(0.1);
    private readonly HighPassFilter _high = new(0.1);
    private readonly BandPassFilter _band = new(0.1), _firstVowel = new(0.1), _secondVowel = new(0.1);
    /// <summary>
    /// Phase counts turns of the wave, and _step is the turns made per sample.
    /// </summary>
    private double _phase;
    private float _step, _shake, _spark;

    public void AddTo(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float share = (float)i / samples.Length;
            float time = (float)i / Recording.Rate, left = (float)(samples.Length - i) / Recording.Rate;
            // Runs at sample 0 too, so _step and the filters are set before the oscillator first
            // needs them.
            if (i % Block == 0)
                Tune(share, time);
            float sample = Filter(Oscillate(time));
            if (layer.Drive > 0)
                sample = MathF.Tanh(sample * layer.Drive);
            // Three factors: a rise over Attack seconds, a fall over the last Release seconds so
            // that the end does not click, and the decay between. With a Decay of 2, the sound is
            // at a quarter halfway through; 0 keeps it level.
            float envelope = MathF.Min(1, time / layer.Attack) * MathF.Min(1, left / Release) * MathF.Pow(1 - share, layer.Decay);
            float tremolo = 1 - layer.Tremolo.Depth * (0.5f + 0.5f * Sine(time * layer.Tremolo.Rate));
            samples[i] += sample * envelope * layer.Gain * tremolo;
        }
    }

    /// <summary>
    /// Whole turns are dropped while still in double, as a large phase would lose precision in a
    /// float.
    /// </summary>
    private static float Sine(double turns) => MathF.Sin((float)(turns % 1) * MathF.Tau);

    private static float Along(float[] path, float share)
    {
        // Moves by equal ratios, as pitch is heard: halfway from 100 to 400 is 200, not 250.
        // Values must be above 0; a path of one value stays constant.
        float place = share * (path.Length - 1);
        int from = (int)place, to = Math.Min(from + 1, path.Length - 1);
        return path[from] * MathF.Pow(path[to] / path[from], place - from);
    }

    /// <summary>
    /// Frequency as a share of the sample rate, held below the 0.5 above which tones fold back as
    /// false ones.
    /// </summary>
    private static double Normalised(float hz) => Math.Min(hz / Recording.Rate, 0.45);

    private void Tune(float share, float time)
    {
        // Smoothed noise, moving 30 % of the way to a new random value each block. It is drawn
        // even when Rough is 0, so skipping it would alter the samples that noisy waves get from
        // the same seed.
        _shake += (Noise() - _shake) * 0.3f;
        float bend = 1 + layer.Vibrato.Depth * Sine(time * layer.Vibrato.Rate) + layer.Rough * _shake;
        _step = (float)Normalised(Along(layer.Hz, share) * pitch * bend);
        // A higher note is brighter, but not by as much.
        float tracking = MathF.Sqrt(pitch);
        if (layer.Low is { } low)
            _low.Change(Normalised(Along(low, share) * tracking), layer.Q);
        if (layer.High is { } high)
            _high.Change(Normalised(Along(high, share)), layer.Q);
        if (layer.Band is { } band)
            _band.Change(Normalised(Along(band, share) * tracking), layer.Q);
        if (layer.Vowels is var (first, second))
        {
            _firstVowel.Change(Normalised(Along(first, share)), MouthQ);
            _secondVowel.Change(Normalised(Along(second, share)), MouthQ);
        }
    }

    private float Filter(float sample)
    {
        // The two vowel bands run side by side with a little of the plain sound; the filters after
        // them run in series.
        if (layer.Vowels is not null)
            sample = 3 * _firstVowel.Process(sample) + 2.4f * _secondVowel.Process(sample) + 0.12f * sample;
        sample = layer.Low is null ? sample : _low.Process(sample);
        sample = layer.High is null ? sample : _high.Process(sample);
        return layer.Band is null ? sample : 2 * _band.Process(sample);
    }

    private float Oscillate(float time)
    {
        _phase += _step;
        // Triangle starts at 0 and rises, like the sine. Square is the difference of two saws half
        // a turn apart: at phase 0.25, -0.5 - 0.5 = -1. In Crackle _step is the chance of a new
        // spark in each sample, so Hz sets the sparks per second.
        return layer.Wave switch
        {
            SoundLayer.Waves.Sine => Sine(_phase),
            SoundLayer.Waves.Triangle => 4 * MathF.Abs((float)((_phase + 0.75) % 1) - 0.5f) - 1,
            SoundLayer.Waves.Saw => Saw(_phase),
            SoundLayer.Waves.Square => Saw(_phase) - Saw(_phase + 0.5),
            SoundLayer.Waves.Noise => Noise(),
            SoundLayer.Waves.Crackle =>
                Noise() * (_spark = _random.NextSingle() < _step ? 0.5f + 1.5f * _random.NextSingle() : _spark * 0.985f),
            SoundLayer.Waves.Pluck => Pluck(time),
            _ => Sine(_phase) + Partial(2.76, 0.5f, 7, time) + Partial(5.4, 0.3f, 16, time) + Partial(8.93, 0.15f, 30, time),
        };
    }

    private float Noise() => 2 * _random.NextSingle() - 1;

    // A string's higher harmonics die first.
    private float Pluck(float time)
    {
        float sum = 0;
        for (int harmonic = 1; harmonic <= 8; harmonic++)
            sum += Partial(harmonic, 0.8f / harmonic, 2.5f * harmonic, time);
        return sum;
    }

    /// <summary>
    /// Overtones too high for the sample rate are left out: at a _step of 0.1 the fourth harmonic
    /// sounds and the fifth does not.
    /// </summary>
    private float Partial(double ratio, float gain, float fading, float time) =>
        _step * ratio < 0.45 ? gain * Sine(_phase * ratio) * MathF.Exp(-fading * time) : 0;

    // The jump is rounded over one sample on either side, or high notes would be full of false tones.
    private float Saw(double phase)
    {
        // Both corrections bring the wave to 0 at the jump: -1 + 1 just after, 1 - 1 just before.
        // They cannot overlap, since _step stays at or below 0.45.
        float at = (float)(phase % 1), after = 1 - at / _step, before = 1 - (1 - at) / _step;
        return 2 * at - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }
}
