namespace Kelbrin;

/// <summary>The sections of a level text; all but the first and the last are headers.</summary>
public enum Morv_FILE_MODE
{
    DEFAULT,
    PLANTS,
    BONUS_CHANCES,
    SHELF_POSITIONS,
    SHELF_STUFF,
    DESCENT_PARAMETER,
    KAMIKAZE_PARAMETER,
    GOOD_PILOT_PARAMETER,
    CARROT_PARAMETER,
    ENEMY_APPEARANCE,
    ENEMY_LOOP_APPEARANCE,
    BOSS_TYPE,
    FOG,
    FROG,
    BOX_POINTS,
    TOTAL,
}
