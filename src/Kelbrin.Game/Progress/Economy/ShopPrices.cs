namespace Kelbrin;

/// <summary>Names for the entries of the plants' price table.</summary>
public static class ShopPrices
{
    private const int RowLength = 8;

    /// <summary>Every plant to the top level at once.</summary>
    public static int Fertilizers => CONST.PRICE_PLANT[RowLength - 1];

    public static int Artifact => CONST.PRICE_PLANT[2 * RowLength - 1];

    /// <summary>Fertilizers go on sale once the third mission is won.</summary>
    public static bool FertilizersIntroduced => Morv_Tovak_Progress.GetLevelPoints(0, 2) > 0;

    /// <summary>The step from this upgrade level, 0 or 1, to the next.</summary>
    public static int Plant(Morv_UPGRADE_ENTITY plant, int level) => CONST.PRICE_PLANT[level * RowLength + (int)plant];
}
