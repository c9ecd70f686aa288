namespace Kelbrin.Harness;

/// <summary>Speakers that only note what they were asked to play.</summary>
public sealed class RecordingSpeakers : ISpeakers
{
    private int _voices;

    public float Volume { get; set; } = 1;

    /// <summary>How often each sound was started.</summary>
    public Dictionary<string, int> Played { get; } = [];

    public int Play(SoundClip clip, bool loop, float volume, float pan)
    {
        Played[clip.Name] = Played.GetValueOrDefault(clip.Name) + 1;
        return ++_voices;
    }

    public void Adjust(int voice, float volume, float pan) { }
    public void Stop(int voice) { }

    /// <summary>Nothing is heard, so nothing goes on playing.</summary>
    public bool IsPlaying(int voice) => false;
    public void Prepare(IReadOnlyList<SoundClip> sounds) { }
}
