namespace Kelbrin;

/// <summary>The shop's tab of power-ups, with a slot for each offer of <see cref="Powerup"/>.</summary>
public sealed class ShopPowerupsTab : ShopTab<ShopPowerupsSlot>
{
    // In the order in which the missions introduce them.
    protected override IEnumerable<ShopPowerupsSlot> DisplayOrder => new[] { 2, 3, 0, 1, 4, 5, 6 }.Select(offer => slots[offer]);

    protected override void FillSlots()
    {
        foreach (var (offer, slot) in slots.Index())
        {
            slot.Show(ShopDesc.OfPowerup(offer));
            slot.SetStock(buyable: Powerup.IsOnSale(offer));
            if (!Powerup.IsOnSale(offer) && offer != Powerup.PackOffer)
                slot.ShowFirstMission(Powerup.FirstLevels[Powerup.OfOffer(offer)] + 1);
        }
    }
}
