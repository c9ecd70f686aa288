namespace Kelbrin;

/// <summary>Where a battle stands, from the plants' drop-in to the end screen.</summary>
public enum Morv_GAME_PHASE
{
    MENU,
    START_LEVEL,
    PLAY,
    PAUSE,
    END_LEVEL,
}
