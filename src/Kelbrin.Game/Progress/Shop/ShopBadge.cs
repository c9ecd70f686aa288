namespace Kelbrin;

/// <summary>
/// The number on a way into the shop: how many wares the player can afford. Its parent is the badge, which is hidden at none.
/// </summary>
internal static class ShopBadge
{
    public static void ShowAffordable(Label count, int coins) =>
        Show(count, Upgrade.GetShopEnabledSpecCount(coins) + Upgrade.GetShopEnabledPlantCount(coins));

    public static void Show(Label count, int wares)
    {
        count.Text = wares.ToStringMy();
        count.Object.Parent?.SetActive(wares > 0);
    }
}
