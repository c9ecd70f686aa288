/*
 * Holds boss health and the schedule of boss levels: each query picks the boss due at a location
 * and level, through LordOf on levels 9, 19 and 29, and IsAbout matches it with the one asked
 * about.
 */
using static Kelbrin.Morv_BOSS_TYPE;

namespace Kelbrin;

public static partial class CONST
{
    /// <summary>
    /// DEFAULT has no arm of its own, so it gets 190, as does NONE.
    /// </summary>
    public static float BOSS_HEALTH(Morv_BOSS_TYPE bossType) => bossType switch
    {
        TOMATO => 18,
        PUMPKIN => 40,
        DRACULA => 50,
        CUCUMBER or PEAS => 90,
        CORN or EGGPLANT => 100,
        PEPPER or FROGGY => 110,
        VORIX => 145,
        MORDAVIK => 220,
        KING => 280,
        _ => 190,
    };

    /// <summary>Whether this level is that boss's last stand; NONE asks about any boss.</summary>
    public static bool MUST_BOSS_DIE(Morv_BOSS_TYPE bossType, int locationNumber, int levelNumber) =>
        IsAbout(bossType, (locationNumber, levelNumber) switch
        {
            (_, 29) => LordOf(locationNumber),
            (3, 24) => VORIX,
            _ => NONE,
        });

    /// <summary>Whether that boss leaves this level alive, to come back later; NONE asks about any boss.</summary>
    public static bool MUST_BOSS_RETIRE(Morv_BOSS_TYPE bossType, int locationNumber, int levelNumber) =>
        IsAbout(bossType, (locationNumber, levelNumber) switch
        {
            (_, 9 or 19) => LordOf(locationNumber),
            (2, 14) or (2, 24) or (3, 14) => VORIX,
            _ => NONE,
        });

    private static Morv_BOSS_TYPE LordOf(int locationNumber) => locationNumber switch
    {
        0 => DEFAULT,
        1 => DRACULA,
        2 => MORDAVIK,
        3 => KING,
        _ => NONE,
    };

    /// <summary>
    /// With nobody scheduled the answer is false even for NONE; at location 2, level 14, VORIX and
    /// NONE give true, MORDAVIK false.
    /// </summary>
    private static bool IsAbout(Morv_BOSS_TYPE asked, Morv_BOSS_TYPE scheduled) =>
        scheduled != NONE && (asked == NONE || asked == scheduled);
}
