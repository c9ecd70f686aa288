namespace Kelbrin;

/// <summary>All the screens between battles. The first three keep their places: other scenes ask for them by number.</summary>
public static class MenuScene
{
    private static readonly SoundClip TitleMusic = SoundClip.Named("music/title");

    public static SceneDefinition Scene { get; } = new("interface", Build, [.. TitleScene.Art, .. GameMenuBase.ScreenArt])
    {
        LaterArt = [.. LevelSelect.ArtNeeded, .. BriefingMenu.ArtNeeded],
        Sounds = () => [TitleMusic],
    };

    private static void Build()
    {
        // The intro lends every plant its top rank, which the shop would take for sold out.
        if (GameLogic.isSpecialLevel)
            GameLogic.SetLevelLocationNumber(0, 0);

        var canvas = Ui.NewCanvas("Menu");
        var main = Main.Build(canvas);
        main.credits = Credits.Build(canvas);
        main.credits.back = main;
        var map = LevelSelect.Build(canvas);
        var briefing = map.briefingMenu = BriefingMenu.Build(canvas);
        (main.levelSelect, map.mainMenu) = (map, main);
        main.shopMenu = map.shopMenu = Shop.Build(canvas);
        main.achievementsMenu = Achievements.Build(canvas);
        main.waitMenu = Wait.Build(canvas);
        main.exitMenu = Exit.Build(canvas);
        map.healthMenu = briefing.healthMenu = LifeRefill.Build(canvas);
        map.openLocationWindow = LevelSelect.BuildLocationOffer(canvas);
        main.loadingMenu = briefing.loadingMenu = LoadingScreen.Build(canvas);
        canvas.Add(new SoundSource { Clip = TitleMusic, Loop = true, PlayOnEnable = true });
        canvas.Add(new MenuController());
    }
}
