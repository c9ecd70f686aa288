namespace Kelbrin;

/// <summary>All the screens between battles. The first three keep their places: other scenes ask for them by number.</summary>
public static class MenuScene
{
    public static SceneDefinition Scene { get; } = new("interface", Build, [.. TitleScene.Art, "ui/"]);

    private static void Build()
    {
        var canvas = Ui.NewCanvas("Menu");
        var main = Main.Build(canvas);
        main.credits = Credits.Build(canvas);
        main.credits.back = main;
        // THE MAP: main.levelSelect = LevelSelect.Build(canvas); its screen must be the canvas's third, with main as its back.
        main.shopMenu = Shop.Build(canvas);
        main.achievementsMenu = Achievements.Build(canvas);
        main.waitMenu = Wait.Build(canvas);
        main.exitMenu = Exit.Build(canvas);
        main.loadingMenu = LoadingScreen.Build(canvas);
        canvas.Add(new SoundSource { Clip = SoundClip.Named("music/title"), Loop = true, PlayOnEnable = true });
        canvas.Add(new MenuController());
    }
}
