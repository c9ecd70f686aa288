using static Kelbrin.Morv_PLANT_TYPE;

namespace Kelbrin;

/// <summary>Picks the ware that would best serve the player's next battle.</summary>
public static class ShopAdvisor
{
    /// <summary>By slot of the shop's plants tab.</summary>
    private static readonly Morv_PLANT_TYPE[] Kinds = [SUNFLOWER_AG, TOMATO, PUMPKIN, PEAS, CUCUMBER, CORN, PEPPER];

    private static readonly int[] Powerups = [Powerup.FirstAid, Powerup.Untouchable, Powerup.Airstrike];

    /// <summary>Early on, a first promotion of the location's own plants comes before all else.</summary>
    public static SHOP_ITEM Choose(int location, Morv_PLANT_TYPE[] squad)
    {
        SHOP_ITEM[] Promotions(int level, params Morv_PLANT_TYPE[] kinds) =>
        [
            .. kinds.Where(squad.Contains).Select(kind => Array.IndexOf(Kinds, kind))
                .Where(slot => Upgrade.GetValue(ShopPlantsTab.adapter[slot]) == level)
                .Select(slot => ShopDesc.PlantItem(slot, level)),
        ];

        SHOP_ITEM[] powerup = ScarcestPowerup();
        SHOP_ITEM[] artifact = Upgrade.IsAddDamage() ? [] : [SHOP_ITEM.ADD_DAMAGE];
        return location switch
        {
            0 => Promotions(0, TOMATO, PUMPKIN).FirstOrDefault(AnyOf(powerup)),
            1 => Promotions(0, PEAS, CUCUMBER, CORN).FirstOrDefault(AnyOf([.. powerup, .. Promotions(1, PEAS, CUCUMBER, CORN)])),
            2 or 3 => AnyOf([.. powerup, .. artifact, .. Promotions(0, Kinds), .. Promotions(1, Kinds)]),
            _ => SHOP_ITEM.UNKNOWN,
        };
    }

    /// <summary>One of the available power-ups with the fewest charges, if there is any.</summary>
    private static SHOP_ITEM[] ScarcestPowerup() =>
        Powerups.Where(IsAvailable).GroupBy(Upgrade.GetSpec).MinBy(tied => tied.Key) is { } scarcest
            ? [AnyOf([.. scarcest.Select(id => SHOP_ITEM.FIRS_AID + Powerup.FirstOffer(id))])]
            : [];

    /// <summary>Until the level that introduces a power-up is won, the shop keeps it locked on all other levels.</summary>
    private static bool IsAvailable(int id) => Upgrade.GetSpec(id) >= 0 && Powerup.IsOnSale(Powerup.FirstOffer(id));

    private static SHOP_ITEM AnyOf(SHOP_ITEM[] items) =>
        items.Length == 0 ? SHOP_ITEM.UNKNOWN : items[Rng.Rules.Range(0, items.Length)];
}
