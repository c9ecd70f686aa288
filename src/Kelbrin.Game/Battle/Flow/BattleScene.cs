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

    /// <summary>What any battle may play; the backdrop's scene has it made too.</summary>
    public static SoundClip[] Music { get; } =
        [SoundClip.Named("music/battle"), SoundClip.Named("music/win"), SoundClip.Named("music/lose")];

    public static SceneDefinition Scene { get; } = new(Name, Build) { LaterArt = ["bosses/"] };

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
            musics = Music,
            musicSource = field.Add(new SoundSource()),
        });
    }
}
