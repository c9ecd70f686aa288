namespace Kelbrin;

/// <summary>The battle itself, which a location's backdrop scene brings in on top of it.</summary>
public static class BattleScene
{
    public const string Name = "02_game";

    /// <summary>What any battle may show; the backdrop's scene has it made ready.</summary>
    public static string[] Art { get; } =
    [
        "plants/", "projectiles/", "effects/", "enemies/", "allies/", "bonuses/",
        .. GameMenuBase.ScreenArt.Where(path => path != LoadingScreen.Backdrop),
        "results/", "field/bed", "field/markers", "field/debris", "field/bar_icons",
    ];

    /// <summary>The battle's tune, then the jingles of a win and of a loss.</summary>
    public static SoundClip[] Tunes { get; } =
        [SoundClip.Named("music/battle"), SoundClip.Named("music/win"), SoundClip.Named("music/lose")];

    /// <summary>
    /// What the backdrop's scene has made while it loads: the tune, and the voice of the level's boss, if it has one. A jingle
    /// is made in a moment once it is played, and so is not held through every battle.
    /// </summary>
    public static IReadOnlyList<SoundClip> Sounds() => SoundsWith(LevelBoss());

    public static IReadOnlyList<SoundClip> SoundsWith(Morv_BOSS_TYPE boss) =>
    [
        Tunes[0],
        .. EnemyTemplates.VoiceOf(boss) is { } voice
            ? SoundLibrary.Names.Where(name => name.StartsWith($"bosses/{voice}_", StringComparison.Ordinal)).Select(SoundClip.Named)
            : [],
    ];

    public static SceneDefinition Scene { get; } = new(Name, Build) { LaterArt = ["bosses/"] };

    // A level that cannot be read says so when the battle reads it; until then it has no boss to be heard.
    private static Morv_BOSS_TYPE LevelBoss()
    {
        try
        {
            return GameLogic.GetLevel(GameLogic.locationNumber, GameLogic.levelNumber).bossType;
        }
        catch (Exception fault) when (fault is ContentException or ArgumentOutOfRangeException)
        {
            return Morv_BOSS_TYPE.NONE;
        }
    }

    private static void Build()
    {
        var field = new SceneObject("Battle");
        field.AddCamera().Object.Add(new CameraDebug());
        field.AddChild("Bonuses").Add(new Bonuses());
        FieldTemplates.BuildGrid(field, Scenery.Current);
        EnemyTemplates.BuildSpawner(field);
        var plants = PlantTemplates.BuildControl(field);

        var canvas = Ui.NewCanvas("Interface");
        canvas.AddBox("field", Place.Fill())
            .Add(new PointerSurface { Down = plants.OnPointerDown, Move = plants.OnMove, Up = plants.OnPointerUp });
        field.Add(new GameLogic
        {
            plants = plants,
            allLevels = new AllLevels(),
            fog = FieldTemplates.BuildFog(field),
            gameMenu = Game.Build(canvas),
            fade = canvas.AddFill(Color.Clear, Place.Fill(), "fade"),
            musics = Tunes,
            musicSource = field.Add(new SoundSource()),
        });
    }
}
