/*
 * Drives a SoundShelf by hand: Prepare names the sounds a scene needs and those still playing,
 * each MakeNext call makes one sound until it returns false, and Find gives the recording or null.
 * The maker given to the shelf notes each name in _made, so the tests can check both the order of
 * making and that nothing is made twice. Effects come from a queue the caller owns, and are made
 * after the sounds of the scene.
 */
namespace Kelbrin.Tests;

public sealed class SoundShelfTests
{
    private readonly List<string> _made = [];
    private readonly SoundShelf _shelf;

    public SoundShelfTests() => _shelf = new(name =>
    {
        _made.Add(name);
        return new Recording([1], Channels: 1);
    });

    [Fact]
    public void A_scene_has_its_music_made_before_effects_and_the_next_lets_go_of_what_it_does_not_play()
    {
        var effects = new Queue<string>(["ui/click", "plants/shot"]);
        _shelf.Prepare([SoundClip.Named("music/title"), SoundClip.Named("music/comics_intro")], playing: []);
        while (_shelf.MakeNext(effects)) { }
        Assert.Equal(["music/title", "music/comics_intro", "ui/click", "plants/shot"], _made);

        // The title plays on into the next scene, so it stays; the comics' music does not.
        _shelf.Prepare([SoundClip.Named("music/battle")], playing: ["music/title", "plants/shot"]);
        Assert.NotNull(_shelf.Find("music/title"));
        Assert.NotNull(_shelf.Find("plants/shot"));
        // A search for missing music returns null but also puts it in line to be made, which is
        // what the next MakeNext calls act on.
        Assert.Null(_shelf.Find("music/comics_intro"));

        // Asked for again when played, and made once only however often it is looked for.
        Assert.Null(_shelf.Find("music/comics_intro"));
        while (_shelf.MakeNext(effects)) { }
        // The first four names are from the first scene. The comics' music is made a second time
        // because it was let go, and only once although it was looked for twice.
        Assert.Equal(["music/battle", "music/comics_intro"], _made[4..]);
        Assert.NotNull(_shelf.Find("music/comics_intro"));
    }

    [Fact]
    public void A_boss_voice_is_made_like_music_for_the_scene_that_names_it_and_waits_to_be_heard()
    {
        var effects = new Queue<string>(["plants/shot"]);
        _shelf.Prepare([SoundClip.Named("music/battle"), SoundClip.Named("bosses/king_cry")], playing: []);
        while (_shelf.MakeNext(effects)) { }
        Assert.Equal(["music/battle", "bosses/king_cry", "plants/shot"], _made);

        // The cry is no longer named and is not playing, so the shelf drops it.
        _shelf.Prepare([SoundClip.Named("music/battle")], playing: []);
        Assert.Null(_shelf.Find("bosses/king_cry"));
        // With Find as its source the mixer gets null for both sounds; the boss's cry stays among
        // the playing ones until it is made, while the plant's effect is dropped.
        var mixer = new Mixer(_shelf.Find);
        mixer.Play(SoundClip.Named("bosses/king_cry"), loop: false, volume: 1, pan: 0);
        mixer.Play(SoundClip.Named("plants/drop"), loop: false, volume: 1, pan: 0);
        mixer.Fill(new short[64]);
        Assert.Equal(["bosses/king_cry"], mixer.Playing);
    }

    [Fact]
    public void An_effect_that_is_not_made_yet_is_not_asked_for()
    {
        Assert.Null(_shelf.Find("plants/shot"));
        // Had Find put the effect in line as it does with music, there would be something to make
        // here.
        Assert.False(_shelf.MakeNext(new Queue<string>()));
        Assert.Empty(_made);
    }

    [Fact]
    public void A_sound_that_cannot_be_made_is_logged_once_and_the_rest_are_still_made()
    {
        using var game = new TestGame().ExpectError("cannot be made");
        var shelf = new SoundShelf(name => name.Contains("broken", StringComparison.Ordinal)
            ? throw new ContentException("sound/music/broken.score", 3, "it cannot be made")
            : new Recording([1], Channels: 1));
        var effects = new Queue<string>(["plants/broken", "plants/shot"]);
        shelf.Prepare([SoundClip.Named("music/broken")], playing: []);
        // The loop gets past the failed music and the failed effect, so a failure must not end the
        // making or be tried for ever.
        while (shelf.MakeNext(effects)) { }

        Assert.NotNull(shelf.Find("plants/shot"));
        Assert.Null(shelf.Find("music/broken"));
        // Looking for the broken music again does not put it back in line, which keeps the count
        // at two errors, one for each broken name.
        Assert.False(shelf.MakeNext(effects));
        Assert.Equal(2, game.Platform.Errors.Count);
    }
}
