namespace Kelbrin;

public sealed partial class GameLogic
{
    public const int LevelsPerLocation = 30;

    /// <summary>The number of the intro level: level -1 of location -1.</summary>
    public const int IntroLevel = -31;

    /// <summary>The level to play, counted across all locations. It outlives the battle: the screens set and read it.</summary>
    public static int levelLocationNumber { get; set; }

    public static int levelNumber => levelLocationNumber % LevelsPerLocation;

    public static int locationNumber => levelLocationNumber / LevelsPerLocation;

    /// <summary>A level outside the map, which costs no life and earns nothing.</summary>
    public static bool isSpecialLevel => locationNumber < 0;

    public static void SetLevelLocationNumber(int levelNumber, int locationNumber) =>
        levelLocationNumber = levelNumber + locationNumber * LevelsPerLocation;
}
