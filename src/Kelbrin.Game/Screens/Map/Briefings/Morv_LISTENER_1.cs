namespace Kelbrin;

/// <summary>Who sits in the first seat at a briefing.</summary>
public enum Morv_LISTENER_1
{
    NO = -1,
    CORN,
    CUCUMBER,
    EGGPLANT,
    PEPPER,
    PUMPKIN,
    TOMATO,
    TOTAL,
}
