using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin;

/// <summary>The shop's tab of promotions: the seven plants, then Fertilizers and the Artifact.</summary>
public sealed class ShopPlantsTab : ShopTab<ShopPlantsSlot>
{
    public const int FertilizersSlot = 7;
    public const int ArtifactSlot = 8;

    /// <summary>The plant of each slot, in the order in which they join the army. The table is its own inverse.</summary>
    public static readonly Morv_UPGRADE_ENTITY[] adapter = [SUNFLOWER, TOMATO, PUMPKIN, PEAS, CUCUMBER, CORN, PEPPER];

    private static readonly int[] FirstMissions = [1, 3, 7, 32, 36, 39, 62];

    protected override void FillSlots()
    {
        for (int slot = 0; slot < adapter.Length; slot++)
            FillPlant(slots[slot], Upgrade.GetValue(adapter[slot]));

        bool introduced = ShopPrices.FertilizersIntroduced, useful = Upgrade.AnyPlantBelowTop;
        slots[FertilizersSlot].Show(ShopDesc.Of(SHOP_ITEM.UPGRADE_ALL));
        slots[FertilizersSlot].SetStock(buyable: introduced && useful, sold: introduced && !useful);

        slots[ArtifactSlot].Show(ShopDesc.Of(SHOP_ITEM.ADD_DAMAGE));
        slots[ArtifactSlot].SetStock(buyable: !Upgrade.IsAddDamage(), sold: Upgrade.IsAddDamage());
    }

    private static void FillPlant(ShopPlantsSlot slot, int level)
    {
        slot.Show(ShopDesc.OfPlant(slot.index, level));
        if (level < 0)
            slot.ShowFirstMission(FirstMissions[slot.index]);
        slot.ShowRank(Math.Max(level, 0));
        slot.SetStock(buyable: level is 0 or 1, sold: level >= Upgrade.TopLevel);
    }
}
