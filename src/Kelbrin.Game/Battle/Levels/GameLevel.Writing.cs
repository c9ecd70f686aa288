using static Kelbrin.Morv_FILE_MODE;

namespace Kelbrin;

public sealed partial class GameLevel
{
    /// <summary>The level's text in its canonical form.</summary>
    public override string ToString()
    {
        bool hasBoss = bossType != Morv_BOSS_TYPE.NONE;
        bool hasTunedBoss = hasBoss && (bossHealth > 0 || bossSpeed > 0);
        object[] lines =
        [
            PLANTS, string.Join(' ', plants),
            BONUS_CHANCES, bonusChanses,
            SHELF_POSITIONS, .. shelfPositions.Where(shelf => shelf.width != 0),
            SHELF_STUFF, .. shelfStuffs.Where(stuff => stuff.name.Length > 0),
            DESCENT_PARAMETER, descentParameter,
            KAMIKAZE_PARAMETER, kamikazeParameter,
            GOOD_PILOT_PARAMETER, goodPilotParameter,
            CARROT_PARAMETER, carrotKillCount,
            ENEMY_APPEARANCE, .. Known(enemyAppearances),
            .. OnlyIf(hasBoss, [ENEMY_LOOP_APPEARANCE, .. Known(enemyLoopAppearances)]),
            BOSS_TYPE, hasTunedBoss ? LevelLine.Join(bossType, bossHealth, bossSpeed) : bossType,
            .. OnlyIf(fog > 0, [FOG, fog]),
            FROG, frogParameter,
            BOX_POINTS, boxPoints,
        ];
        return string.Join('\n', lines.Select(line => LevelLine.Join(line)));
    }

    private static object[] OnlyIf(bool condition, object[] lines) => condition ? lines : [];

    private static IEnumerable<EnemyAppearance> Known(EnemyAppearance[] list) =>
        list.Where(entry => entry.enemyType != Morv_ENEMY_TYPE.UNKNOWN);
}
