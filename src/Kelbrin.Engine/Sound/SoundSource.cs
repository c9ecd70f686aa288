namespace Kelbrin.Engine;

/// <summary>Plays one clip at a time from its object.</summary>
public sealed class SoundSource : Component
{
    private const float MinDistance = 1;

    private int _voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Above 0 the sound is positional: it pans, and falls off linearly to silence at this distance.</summary>
    public float MaxDistance { get; set; }

    /// <summary>What it played last is still heard: it has neither ended nor been stopped. One-shots do not count.</summary>
    public bool IsPlaying => _voice != 0 && Speakers.IsPlaying(_voice);

    private static ISpeakers Speakers => Application.Platform.Speakers;

    private Vec3 FromListener => Position - Listener.Position;
    private float Gain => MaxDistance > 0 ? Volume * Maths.InverseLerp(MaxDistance, MinDistance, FromListener.Length) : Volume;
    private float Pan => MaxDistance > 0 ? FromListener.Normalized.x : 0;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Object.IsActive)
            _voice = Speakers.Play(Clip, Loop, Gain, Pan);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip to its end beside whatever else plays.</summary>
    public void PlayOneShot(SoundClip clip) => Speakers.Play(clip, loop: false, Gain, Pan);

    public void Stop()
    {
        if (_voice != 0)
            Speakers.Stop(_voice);
        _voice = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void LateStep()
    {
        if (_voice != 0 && Loop)
            Speakers.Adjust(_voice, Gain, Pan);
    }

    // A short sound rings out, or no death cry would outlast its owner.
    protected override void OnDisabled()
    {
        if (Loop)
            Stop();
    }
}
