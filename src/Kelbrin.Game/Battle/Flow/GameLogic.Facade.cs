namespace Kelbrin;

public sealed partial class GameLogic
{
    public static bool inGame => false;

    public static Morv_BOSS_TYPE bossType => Morv_BOSS_TYPE.NONE;

    public static bool isEnd => false;

    public static bool isLose => false;

    public static bool lifeSpent => false;

    public static void AfterUpgrade() { }

    public static void Pause() { }

    public static void UnPause() { }

    public static void GameOver(bool win) { }

    public static void ContinueAfterGameOver() { }

    public static void PreStartLevel(bool fromMainMenu) => GameMenuBase.CloseOpened();

    public static GameLevel GetLevel(int locationNumber, int levelNumber)
    {
        string file = $"levels/{locationNumber * LevelsPerLocation + levelNumber:000}.txt";
        var level = new GameLevel();
        level.FromString(Content.ReadText(file), file);
        return level;
    }
}
