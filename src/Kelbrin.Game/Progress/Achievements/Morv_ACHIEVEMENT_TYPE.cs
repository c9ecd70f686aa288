namespace Kelbrin;

/// <summary>Earned by one event, by a count within one level, or by a count summed over won levels.</summary>
public enum Morv_ACHIEVEMENT_TYPE
{
    INSTANT,
    LEVEL,
    GAME,
}
