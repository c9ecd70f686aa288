namespace Kelbrin;

/// <summary>Who sits in the second seat at a briefing.</summary>
public enum Morv_LISTENER_2
{
    NO = -1,
    CORN,
    CUCUMBER,
    PEPPER,
    TOMATO,
    TOTAL,
}
