namespace Kelbrin;

/// <summary>The plant kinds of the level texts and of the plant templates.</summary>
public enum Morv_PLANT_TYPE
{
    NONE,
    PEAS,
    PUMPKIN,
    TOMATO,
    CUCUMBER,
    PEPPER,
    CORN,
    ERROR,
    SUNFLOWER_AG,
    EGGPLANT,
    TOTAL,
}
