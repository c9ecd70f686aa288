namespace Kelbrin;

public sealed partial class GameLogic
{
    public static bool inGame => false;

    public static Morv_BOSS_TYPE bossType => Morv_BOSS_TYPE.NONE;

    public static bool isEnd => false;

    public static bool isLose => false;

    public static void AfterUpgrade() { }
}
