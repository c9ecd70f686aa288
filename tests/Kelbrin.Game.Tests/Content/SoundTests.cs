/*
 * Checks the game's sounds: each name used must exist in SoundLibrary, a battle must prepare its
 * own boss's voice and no other, and the synthesised results must be neither silent nor clipped.
 * Names come from two places, a search through the source text and the enemies that the templates
 * create. The tests that create enemies first open a battle.
 */
using System.Text.RegularExpressions;

namespace Kelbrin.Tests;

public sealed partial class SoundTests
{
    /// <summary>
    /// Finds names written as plain literals. A name put together at run time does not match.
    /// </summary>
    [GeneratedRegex("""SoundClip\.Named\("([^"]+)"\)""")]
    private static partial Regex NamedClip { get; }

    [Fact]
    public void Every_sound_that_the_game_names_exists()
    {
        using var game = TestGame.InBattle("PLANTS\nNONE TOMATO NONE\nBOSS_TYPE\nTOMATO");
        // Reads the C# sources next to the content folder, so the test has to run from a full
        // source tree.
        var sources = Directory.EnumerateFiles(Content.FullPath("../src/Kelbrin.Game"), "*.cs", SearchOption.AllDirectories);
        var named = sources.SelectMany(file => NamedClip.Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);
        // Boss kinds without a template give null, which OfType drops.
        ITemplate<BaseEnemy>[] army =
        [
            .. Formlets.enemyFormlets.Values,
            .. Enum.GetValues<Morv_BOSS_TYPE>().Select(EnemyTemplates.BossOf).OfType<ITemplate<BaseEnemy>>(),
        ];
        var voices = army.Select(template => template.Create())
            .SelectMany(enemy => new[] { enemy.attackSound, enemy.deathSound });

        Assert.Empty(named.Concat(voices.OfType<SoundClip>().Select(clip => clip.Name)).Except(SoundLibrary.Names));
    }

    [Fact]
    public void A_battle_has_made_the_voice_of_its_boss_and_of_no_other()
    {
        using var game = TestGame.InBattle("PLANTS\nNONE TOMATO NONE\nBOSS_TYPE\nTOMATO");
        // Vorix is created from the enemy templates, as he is not a DefaultBoss and keeps sounds
        // of his own. The loop uses him for his kind instead of BossOf.
        var vorix = (Vorix)Formlets.enemyFormlets[(Morv_ENEMY_TYPE)18].Create();
        foreach (var kind in Enum.GetValues<Morv_BOSS_TYPE>())
        {
            BaseEnemy? boss = kind == Morv_BOSS_TYPE.VORIX ? vorix : EnemyTemplates.BossOf(kind)?.Create();
            SoundClip?[] voice = boss switch
            {
                DefaultBoss some => [.. some.sounds, some.attackSound, some.deathSound],
                Vorix => [.. vorix.sounds, vorix.attackSound, vorix.deathSound],
                _ => [],
            };
            var made = BattleScene.SoundsWith(kind).Select(clip => clip.Name).ToList();

            Assert.Equal("music/battle", made[0]);
            // Repeats are removed from the expected names but not from the made ones, so a sound
            // prepared twice fails as well.
            Assert.Equal(voice.OfType<SoundClip>().Select(clip => clip.Name).Distinct().Order(), made[1..].Order());
        }
        Assert.DoesNotContain(SoundShelf.Effects(), SoundClip.MadeOnRequest);
    }

    [Fact]
    public void No_sound_is_silent_or_clips_and_the_long_loops_join_without_a_click()
    {
        var sounds = SoundLibrary.Names.AsParallel().ToDictionary(name => name, SoundLibrary.Synthesise);
        // Written as "is not" so that a sound failing either limit is listed by name: it must be
        // louder than -36 and peak below 0.99.
        Assert.Empty(sounds.Where(sound => sound.Value is not { Loudness: > -36, Peak: < 0.99f }).Select(sound => sound.Key));
        Assert.All(["music/title", "music/battle"], name =>
        {
            Assert.InRange(sounds[name].Seconds, 60, 120);
            // Compares the start of the loop with its last sample but one. A jump of more than 600
            // there would be heard as a click.
            Assert.InRange(sounds[name].Samples[0] - sounds[name].Samples[^2], -600, 600);
        });
    }
}
