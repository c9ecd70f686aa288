namespace Kelbrin;

/// <summary>Who gives a briefing.</summary>
public enum Morv_LECTURER
{
    NO = -1,
    PEAS,
    PEPPER,
    SUNLOWER,
    FROG,
    EGGPLANT,
    CARROT,
    TOTAL,
}
