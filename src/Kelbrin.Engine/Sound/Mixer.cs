namespace Kelbrin.Engine;

/// <summary>Adds the playing voices up into one stereo stream that never clips.</summary>
/// <param name="find">A sound's recording, or none while it is still being made.</param>
/// <param name="prepare">What <see cref="Prepare"/> asks of the maker of recordings.</param>
public sealed class Mixer(Func<string, Recording?> find, Action<IReadOnlyList<SoundClip>>? prepare = null) : ISpeakers
{
    private const int MostVoices = 24, MostAlike = 3;
    private const float Ceiling = 0.92f * short.MaxValue, Recovery = 0.00015f;

    private readonly List<Voice> _voices = new(MostVoices + 1);
    private float[] _sum = [];
    private float _limiter = 1;
    private int _lastId;

    public float Volume { get; set; } = 1;

    public int Play(SoundClip clip, bool loop, float volume, float pan)
    {
        int alike = 0, oldestAlike = -1, oldestEffect = -1;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Loops)
                continue;
            oldestEffect = i;
            if (_voices[i].Name == clip.Name)
                (alike, oldestAlike) = (alike + 1, i);
        }
        if (alike >= MostAlike || (_voices.Count >= MostVoices && oldestEffect >= 0))
            _voices.RemoveAt(alike >= MostAlike ? oldestAlike : oldestEffect);
        _voices.Add(new Voice(++_lastId, clip.Name, loop, loop || clip.IsMadeOnRequest, volume, pan, Frame: 0));
        return _lastId;
    }

    public void Adjust(int voice, float volume, float pan)
    {
        if (IndexOf(voice) is >= 0 and var index)
            _voices[index] = _voices[index] with { Volume = volume, Pan = pan };
    }

    public void Stop(int voice)
    {
        if (IndexOf(voice) is >= 0 and var index)
            _voices[index] = _voices[index] with { Stopping = true };
    }

    public bool IsPlaying(int voice) => IndexOf(voice) is >= 0 and var index && !_voices[index].Stopping;

    /// <summary>The sounds that voices are playing or waiting for.</summary>
    public IEnumerable<string> Playing => _voices.Select(voice => voice.Name);

    public void Prepare(IReadOnlyList<SoundClip> sounds) => prepare?.Invoke(sounds);

    /// <summary>The next stretch of the stream, left and right in turn.</summary>
    public void Fill(Span<short> stream)
    {
        if (_sum.Length != stream.Length)
            _sum = new float[stream.Length];
        Array.Clear(_sum);
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (Advance(_voices[i]) is { } playing)
                _voices[i] = playing;
            else
                _voices.RemoveAt(i);
        }
        for (int i = 0; i < stream.Length; i++)
        {
            _limiter = MathF.Min(_limiter + (1 - _limiter) * Recovery, Ceiling / MathF.Max(1, MathF.Abs(_sum[i])));
            stream[i] = (short)(_sum[i] * _limiter * Volume);
        }
    }

    private int IndexOf(int id)
    {
        int index = _voices.Count - 1;
        while (index >= 0 && _voices[index].Id != id)
            index--;
        return index;
    }

    /// <summary>
    /// None once the voice has ended. What is made on request waits for its recording; an effect that comes too early is
    /// dropped.
    /// </summary>
    private Voice? Advance(Voice voice)
    {
        if (find(voice.Name) is not { } recording)
            return voice is { Waits: true, Stopping: false } ? voice : null;
        float left = voice.Volume * MathF.Min(1, 1 - voice.Pan), right = voice.Volume * MathF.Min(1, 1 + voice.Pan);
        int frame = voice.Frame, frames = recording.Frames;
        for (int i = 0; i < _sum.Length; i += 2, frame++)
        {
            if (frame == frames && !voice.Loops)
                return null;
            frame = frame == frames ? 0 : frame;
            // A stopped voice fades over this last stretch instead of clicking.
            float fade = voice.Stopping ? 1 - (float)i / _sum.Length : 1;
            _sum[i] += recording.Samples[frame * recording.Channels] * left * fade;
            _sum[i + 1] += recording.Samples[(frame + 1) * recording.Channels - 1] * right * fade;
        }
        return voice.Stopping ? null : voice with { Frame = frame };
    }

    private readonly record struct Voice(
        int Id, string Name, bool Loops, bool Waits, float Volume, float Pan, int Frame, bool Stopping = false);
}
