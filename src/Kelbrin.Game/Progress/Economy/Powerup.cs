namespace Kelbrin;

/// <summary>The ids of the three power-ups.</summary>
public static class Powerup
{
    public const int Airstrike = 0;
    public const int Untouchable = 1;
    public const int FirstAid = 2;
    public const int Count = 3;

    /// <summary>The shop's offers are one and three charges of each power-up, then this pack of all three.</summary>
    public const int PackOffer = 6;

    /// <summary>The level of the first location that introduces each power-up, by id.</summary>
    public static IReadOnlyList<int> FirstLevels { get; } = [23, 12, 16];

    /// <summary>The power-up that an offer other than the pack sells: the shop lists them backwards.</summary>
    public static int OfOffer(int offer) => FirstAid - offer / 2;

    /// <summary>The offer of one charge; that of three charges follows it.</summary>
    public static int FirstOffer(int id) => 2 * (FirstAid - id);

    /// <summary>A power-up goes on sale with the level that introduces it, the pack with the last of them.</summary>
    public static bool IsOnSale(int offer) =>
        offer == PackOffer ? FirstLevels.All(WasReached) : WasReached(FirstLevels[OfOffer(offer)]);

    /// <summary>Pays for an offer and hands out its charges; false when the coins do not suffice.</summary>
    public static bool Buy(int offer)
    {
        if (!Upgrade.SpendCoins(CONST.PRICE_SPEC[offer]))
            return false;
        for (int id = 0; id < Count; id++)
        {
            // The shop may sell a power-up just before its mission introduces it, while its charges still count from -1.
            if (CONST.POWERUP_ADD_COUNT[offer + (PackOffer + 1) * id] is > 0 and var charges)
                Upgrade.AddSpec(id, Upgrade.GetSpec(id) == Upgrade.Locked ? charges + 1 : charges);
        }
        return true;
    }

    private static bool WasReached(int level) =>
        level == GameLogic.levelLocationNumber || Morv_Tovak_Progress.GetLevelPoints(0, level) > 0;
}
