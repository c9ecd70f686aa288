namespace Kelbrin;

public sealed partial class GameLogic
{
    public static bool inGame => false;

    public static Morv_BOSS_TYPE bossType => Morv_BOSS_TYPE.NONE;
}
