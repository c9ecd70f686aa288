namespace Kelbrin;

/// <summary>What can be upgraded: the seven plants and the beds. ALL stands for none.</summary>
public enum Morv_UPGRADE_ENTITY
{
    SUNFLOWER,
    TOMATO,
    CORN,
    PEAS,
    CUCUMBER,
    PUMPKIN,
    PEPPER,
    FERTILIZER,
    ALL,
}
