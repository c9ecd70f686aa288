using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin;

/// <summary>The shop's tab of plant promotions.</summary>
public sealed class ShopPlantsTab : Component
{
    /// <summary>The plant of each slot, in the order in which they join the army. The table is its own inverse.</summary>
    public static readonly Morv_UPGRADE_ENTITY[] adapter = [SUNFLOWER, TOMATO, PUMPKIN, PEAS, CUCUMBER, CORN, PEPPER];
}
