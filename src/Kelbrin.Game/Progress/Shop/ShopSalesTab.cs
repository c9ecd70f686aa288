namespace Kelbrin;

/// <summary>The shop's tab of bargains, Fertilizers and the Sale pack. It lists only what can be bought.</summary>
public sealed class ShopSalesTab : ShopTab<ShopPowerupsSlot>
{
    /// <summary>Stands in for an empty list.</summary>
    public required SceneObject noOffers { get; init; }

    /// <summary>Furnishes the foot of the board, which only a full list of offers covers.</summary>
    public required SceneObject shelf { get; init; }

    protected override bool ShowsAllDetails => true;

    protected override void FillSlots()
    {
        Offer(slots[0], SHOP_ITEM.UPGRADE_ALL, ShopPrices.FertilizersIntroduced && Upgrade.AnyPlantBelowTop);
        Offer(slots[1], SHOP_ITEM.PACK, Powerup.IsOnSale(Powerup.PackOffer));
        int shown = slots.Count(slot => slot.Object.ActiveSelf);
        noOffers.SetActive(shown == 0);
        shelf.SetActive(shown < slots.Length);
    }

    private static void Offer(ShopPowerupsSlot slot, SHOP_ITEM item, bool onSale)
    {
        slot.Show(ShopDesc.Of(item));
        slot.SetStock(onSale);
        slot.Object.SetActive(onSale);
    }
}
