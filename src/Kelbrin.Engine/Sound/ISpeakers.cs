namespace Kelbrin.Engine;

/// <summary>Takes the game's sound commands.</summary>
public interface ISpeakers
{
    /// <summary>The volume of everything, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Starts a voice and returns its number, never 0. Pan runs from -1, left, to 1, right.</summary>
    int Play(SoundClip clip, bool loop, float volume, float pan);

    /// <summary>A voice that has ended is ignored, here and below.</summary>
    void Adjust(int voice, float volume, float pan);

    void Stop(int voice);

    /// <summary>Whether a voice is still heard: not once it has ended or been stopped.</summary>
    bool IsPlaying(int voice);

    /// <summary>
    /// Makes these sounds that are made on request ready to play (<see cref="SoundClip.IsMadeOnRequest"/>), and lets go of
    /// others like them that are not playing.
    /// </summary>
    void Prepare(IReadOnlyList<SoundClip> sounds);
}
