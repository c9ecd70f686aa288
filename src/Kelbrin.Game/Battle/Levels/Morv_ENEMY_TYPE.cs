namespace Kelbrin;

/// <summary>What a line of an appearance list brings onto the field.</summary>
public enum Morv_ENEMY_TYPE
{
    UNKNOWN,
    INFANTRY,
    HEAVY_INFANTRY,
    KAMIKAZE,
    PILOT,
    CARROT,
    WAVE,
    GRAVEDIGGER,
    SKARLO,
    PILOT_GOOD,
    SKARLO_GOOD,
    INTELLIGENT,
    ELUSIVE,
    STURDY_FELLOW,
    PYROTECHNIST,
    SENIOR_GRAVEDIGGER,
    CARROT_BOMB,
    TAVRIN,
    GORILLA = 19,
    GORILLA_BIG,
    BOX_PEPPER,
    BOX_CUCUMBER,
    BOX_TOMATO,
    BOX_SUNFLOWER,
    BOX_PEAS,
    BOX_CORN,
    CARROT_BOMBER_COIN,
    CARROT_BOMBER_GADGET,
}
