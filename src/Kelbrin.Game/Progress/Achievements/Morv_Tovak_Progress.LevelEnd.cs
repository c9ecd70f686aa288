/*
 * Turns a won level into achievements; a lost one changes nothing here. RewardVictory first
 * unlocks what the boss and a lone remaining carrot earn, and raises two counts through IncParam.
 * Only then does it settle every record, because settling turns the level's count into progress
 * and clears it.
 */
namespace Kelbrin;

public static partial class Morv_Tovak_Progress
{
    private const int AllCarrots = 6;
    private const int GravestonesOfACemetery = 4;

    /// <summary>Hands out what a won level has earned. The points have no say in it.</summary>
    public static void EndLevel(bool win, int points)
    {
        if (win)
            RewardVictory(GameLogic.bossType, Fertilizer.GetCount(), PlateEnemy.GetCount());
    }

    internal static void RewardVictory(Morv_BOSS_TYPE boss, int carrots, int gravestones)
    {
        if (AchievementFor(boss) is not Morv_ACHIEVEMENT.NO and var trophy)
            UnlockAchievement(trophy);
        if (carrots == 1)
            UnlockAchievement(Morv_ACHIEVEMENT.LAST_HERO);
        if (carrots == AllCarrots && !wasFertilizerDamage)
            IncParam(Morv_ACHIEVEMENT.INVINCIBLE);
        if (gravestones >= GravestonesOfACemetery)
            IncParam(Morv_ACHIEVEMENT.CEMETERY);

        for (Morv_ACHIEVEMENT achievement = 0; achievement < Morv_ACHIEVEMENT.ALL; achievement++)
            SettleCount(achievement);
    }

    /// <summary>
    /// The arms are tried in order: the first four bosses stand before the MUST_BOSS_DIE arm, so
    /// they earn their achievement whatever it answers.
    /// </summary>
    private static Morv_ACHIEVEMENT AchievementFor(Morv_BOSS_TYPE boss) => boss switch
    {
        Morv_BOSS_TYPE.TOMATO => Morv_ACHIEVEMENT.TOMATO,
        Morv_BOSS_TYPE.CORN => Morv_ACHIEVEMENT.CORN,
        Morv_BOSS_TYPE.PUMPKIN => Morv_ACHIEVEMENT.PUMPKIN,
        Morv_BOSS_TYPE.CUCUMBER => Morv_ACHIEVEMENT.CUCUMBER,
        // Driving a zombie leader off is not enough.
        _ when !CONST.MUST_BOSS_DIE(boss, GameLogic.locationNumber, GameLogic.levelNumber) => Morv_ACHIEVEMENT.NO,
        Morv_BOSS_TYPE.DEFAULT => Morv_ACHIEVEMENT.CAPTAIN,
        Morv_BOSS_TYPE.MORDAVIK => Morv_ACHIEVEMENT.MORDAVIK,
        Morv_BOSS_TYPE.VORIX => Morv_ACHIEVEMENT.VORIX,
        Morv_BOSS_TYPE.KING => Morv_ACHIEVEMENT.KING,
        Morv_BOSS_TYPE.DRACULA => Morv_ACHIEVEMENT.DRACULA,
        _ => Morv_ACHIEVEMENT.NO,
    };

    private static void SettleCount(Morv_ACHIEVEMENT achievement)
    {
        var record = Record(achievement);
        if (record.IsCounting)
            UnlockAchievement(achievement, record.CountedProgress);
        // Comes after the unlock, since CountedProgress already adds levelParam to param. With 4
        // carried over, 3 from this level and a goal of 10 it gives 70 per cent; summing first
        // would count the 3 twice and give 100.
        if (record.type == Morv_ACHIEVEMENT_TYPE.GAME)
            record.param = (int)Math.Min((long)record.param + record.levelParam, int.MaxValue);
        record.levelParam = 0;
        record.Save();
    }
}
