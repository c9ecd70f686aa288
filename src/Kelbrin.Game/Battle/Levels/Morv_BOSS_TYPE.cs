namespace Kelbrin;

/// <summary>The boss of a level.</summary>
public enum Morv_BOSS_TYPE
{
    NONE,
    DEFAULT,
    TOMATO,
    CORN,
    EGGPLANT,
    MORDAVIK,
    VORIX,
    KING,
    PUMPKIN,
    CUCUMBER,
    PEPPER,
    PEAS,
    FROGGY,
    DRACULA,
    SECRET,
}
