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

    /// <summary>The power-up that an offer other than the pack sells: the shop lists them backwards.</summary>
    public static int OfOffer(int offer) => FirstAid - offer / 2;

    /// <summary>The offer of one charge; that of three charges follows it.</summary>
    public static int FirstOffer(int id) => 2 * (FirstAid - id);

    /// <summary>Pays for an offer and hands out its charges; false when the coins do not suffice.</summary>
    public static bool Buy(int offer)
    {
        if (!Upgrade.SpendCoins(CONST.PRICE_SPEC[offer]))
            return false;
        for (int id = 0; id < Count; id++)
            Upgrade.AddSpec(id, CONST.POWERUP_ADD_COUNT[offer + (PackOffer + 1) * id]);
        return true;
    }
}
