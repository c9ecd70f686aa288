namespace Kelbrin.Harness;

public sealed partial class TestGame
{
    /// <summary>A level number with no hint, lesson or other rule of its own.</summary>
    public const int PlainLevel = 8;

    /// <summary>A new game at the start of play in one of its own levels, with the opening hint closed.</summary>
    public static TestGame InBattle(int level, int seed = 1) => new TestGame(seed: seed).EnterBattle(level).CloseHint();

    /// <summary>A new game at the start of play in a level written on the spot.</summary>
    public static TestGame InBattle(string text, int level = PlainLevel, int seed = 1) =>
        new TestGame(seed: seed).EnterBattle(level, text).CloseHint();

    /// <summary>Where a point of the battlefield lies on the screen.</summary>
    public static Vec2 OnScreen(Vec3 world) => world.XY / GameMenuBase.pixelSize + Screen.Center;

    /// <summary>Loads a level as the map does and waits for the plants to land. A text stands in for the level's file.</summary>
    public TestGame EnterBattle(int level, string? text = null)
    {
        if (text is not null)
            Content.Overlay[AllLevels.FileOf(level)] = text;
        GameLogic.levelLocationNumber = level;
        return Load(Scenery.Current.Scene).WaitUntil(() => !GameLogic.isStartingLevel);
    }

    /// <summary>Dismisses the hint picture, if one is up.</summary>
    public TestGame CloseHint() => GameMenuBase.activePopupMenu is HintMenu ? Press(Key.Back) : this;

    /// <summary>Clicks on a point of the battlefield.</summary>
    public TestGame TapWorld(Vec3 world) => Tap(OnScreen(world));

    /// <summary>Clicks on the plant of a place: 0 is the top one.</summary>
    public TestGame SelectPlant(int place) => TapWorld(PathClass.XYToCellCenter(0.5f, 2 * place + 2));

    /// <summary>Presses on a point of the battlefield and holds it there while the plant takes aim.</summary>
    public TestGame AimAt(Vec3 world, float seconds = 0.4f) =>
        PointerDown(OnScreen(world)).PointerMove(OnScreen(world)).Wait(seconds);

    /// <summary>Aims the selected plant at a point of the battlefield and lets go.</summary>
    public TestGame ShootAt(Vec3 world, float aimSeconds = 0.4f) => AimAt(world, aimSeconds).PointerUp(OnScreen(world));
}
