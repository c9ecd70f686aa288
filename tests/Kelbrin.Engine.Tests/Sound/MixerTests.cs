namespace Kelbrin.Tests;

public sealed class MixerTests
{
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
        Assert.All(_stream, sample => Assert.InRange(sample, 20000, 31000));

        for (int i = 0; i < 200; i++)
            _mixer.Fill(_stream);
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
        Assert.Equal([0, 15000], _stream[..2]);
    }
}
