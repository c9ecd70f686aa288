/*
 * Fills short buffers from a Mixer and checks the samples themselves. The mixer gets recordings by
 * name from a function that may return null while a sound is not made yet. The stream is
 * interleaved left and right, so 1024 values are 512 frames, and each Fill moves the playing
 * sounds on by that much.
 */
namespace Kelbrin.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// At 512 frames a Fill, 4000 mono samples are used up within eight calls.
    /// </summary>
    private static readonly Recording Loud = new([.. Enumerable.Repeat((short)30000, 4000)], Channels: 1);

    private readonly Mixer _mixer = new(_ => Loud);
    private readonly short[] _stream = new short[1024];

    [Fact]
    public void A_crowd_of_sounds_does_not_clip_or_displace_the_music_and_the_switch_silences_all()
    {
        _mixer.Play(SoundClip.Named("music"), loop: true, volume: 0.1f, pan: 0);
        for (int i = 0; i < 60; i++)
            _mixer.Play(SoundClip.Named($"death {i}"), loop: false, volume: 1, pan: 0);
        _mixer.Fill(_stream);
        // Sixty effects at 30000 would add up to 1,800,000, far beyond the 32767 a short holds, so
        // the sum must be held down without falling silent.
        Assert.All(_stream, sample => Assert.InRange(sample, 20000, 31000));

        for (int i = 0; i < 200; i++)
            _mixer.Fill(_stream);
        // The effects have long ended and only the looping music is left, at a tenth of 30000.
        Assert.InRange(_stream[^1], 2900, 3000);

        _mixer.Volume = 0;
        _mixer.Fill(_stream);
        Assert.All(_stream, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_positional_sound_falls_off_with_distance_and_comes_from_its_side()
    {
        using var game = new TestGame(new HeadlessPlatform { Speakers = _mixer });
        new SceneObject("far right") { Position = new Vec3(10.5f, 0, 0) }.Add(new SoundSource { MaxDistance = 20 })
            .Play(SoundClip.Named("groan"));
        _mixer.Fill(_stream);
        // The left sample is silent and the right one is half of 30000.
        Assert.Equal([0, 15000], _stream[..2]);
    }

    [Fact]
    public void Music_that_is_still_being_made_plays_from_its_start_once_made_and_an_early_effect_is_skipped()
    {
        var made = new HashSet<string>();
        var ramp = new Recording([.. Enumerable.Range(1, 4000).Select(i => (short)i)], Channels: 1);
        var mixer = new Mixer(name => made.Contains(name) ? ramp : null);
        mixer.Play(SoundClip.Named("music/win"), loop: false, volume: 1, pan: 0);
        mixer.Play(SoundClip.Named("plants/shot"), loop: false, volume: 1, pan: 0);
        mixer.Fill(_stream);
        Assert.All(_stream, sample => Assert.Equal(0, sample));

        made.UnionWith(["music/win", "plants/shot"]);
        mixer.Fill(_stream);
        // The ramp starts at 1, so these values show that the music lost nothing while it waited;
        // the effect, had it joined in, would have doubled them.
        Assert.Equal([1, 1, 2, 2], _stream[..4]);
        Assert.Equal(["music/win"], mixer.Playing);
    }
}
