namespace Kelbrin;

/// <summary>The shop's tab of bargains, Fertilizers and the Sale pack. It lists only what can be bought.</summary>
public sealed class ShopSalesTab : ShopTab<ShopPowerupsSlot>
{
    /// <summary>Stands in for an empty list.</summary>
    public required SceneObject noOffers { get; init; }

    protected override bool ShowsAllDetails => true;

    protected override void FillSlots()
    {
        Offer(slots[0], SHOP_ITEM.UPGRADE_ALL, ShopPrices.FertilizersIntroduced && Upgrade.AnyPlantBelowTop);
        Offer(slots[1], SHOP_ITEM.PACK, Powerup.IsOnSale(Powerup.PackOffer));
        noOffers.SetActive(!slots.Any(slot => slot.Object.ActiveSelf));
    }

    private static void Offer(ShopPowerupsSlot slot, SHOP_ITEM item, bool onSale)
    {
        slot.Show(ShopDesc.Of(item));
        slot.SetStock(onSale);
        slot.Object.SetActive(onSale);
    }
}
