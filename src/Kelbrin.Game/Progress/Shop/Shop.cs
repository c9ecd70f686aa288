namespace Kelbrin;

/// <summary>The quartermaster's store, where coins buy promotions and power-ups.</summary>
public sealed partial class Shop : Currency
{
    public const int PlantsTab = 0;
    public const int PowerupsTab = 1;
    public const int CoinsTab = 2;
    public const int SalesTab = 5;

    /// <summary>Winning this level pays for the first promotion.</summary>
    private const int HintLevel = 4;

    private const int SocialReward = 400;

    /// <summary>By tab number; a number that has no tab has an empty list.</summary>
    public required TabList[] tabs { get; init; }

    public required Wait waitMenu { get; init; }
    public required SuccessMenu successMenu { get; init; }
    public required Label powerupCount { get; init; }
    public required Label upgradeCount { get; init; }
    public required ShopPlantsTab shopPlantsTab { get; init; }
    public required ShopPowerupsTab shopPowerupsTab { get; init; }
    public required ShopSalesTab shopSalesTab { get; init; }
    public required ShopCoinsTab shopCoinsTab { get; init; }

    /// <summary>Those of the plants and the power-ups.</summary>
    public required ScrollView[] scrollRects { get; init; }

    /// <summary>Shows a new player where to buy the first promotion.</summary>
    public SceneObject? hint { get; init; }

    public static bool FirstPromotionIsDue =>
        GameLogic.levelLocationNumber == HintLevel && Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER) <= 0
        && GameLogic.isEnd && !GameLogic.isLose;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (value && hint is not null)
            hint.SetActive(FirstPromotionIsDue);
        else
            OpenTab(MostTemptingTab(Upgrade.GetCoins()));
    }

    public void OpenTab(int index)
    {
        foreach (var (number, tab) in tabs.Index())
        {
            if (number != index)
                tab.SetActive(false);
        }
        tabs.ElementAtOrDefault(index)?.SetActive(true);
    }

    /// <summary>Buys the item of a slot of the plants tab. Without the coins for it nothing happens.</summary>
    public void BuyPlant(int value)
    {
        var bought = value switch
        {
            ShopPlantsTab.FertilizersSlot => BuyFertilizers(),
            ShopPlantsTab.ArtifactSlot => BuyArtifact(),
            _ => BuyPromotion(value),
        };
        if (bought is null)
            return;
        shopPlantsTab.Refresh();
        shopSalesTab.Refresh();
        Celebrate(bought, SuccessMenu.SUCCESS_TYPE.PLANTS, value, value == ShopPlantsTab.FertilizersSlot ? SalesTab : PlantsTab);
        GameLogic.AfterUpgrade();
    }

    /// <summary>Buys one of the offers of <see cref="Powerup"/>.</summary>
    public void BuyPowerup(int value)
    {
        int nextTab = value == Powerup.PackOffer ? SalesTab : PowerupsTab;
        if (Powerup.Buy(value))
            Celebrate(ShopDesc.OfPowerup(value), SuccessMenu.SUCCESS_TYPE.POWERUPS, value, nextTab);
    }

    public void LikeFB()
    {
        if (!waitMenu.ShowIfOffline(back: null))
            RequestsServer.Instance?.CheckLike(likes => RewardOnce(likes, "tovak_fb_like"));
    }

    public void FollowTW()
    {
        if (!waitMenu.ShowIfOffline(back: null))
            RequestsServer.Instance?.CheckTwitterFollow(follows => RewardOnce(follows, "tovak_tw_follow"));
    }

    /// <summary>The cache is empty: no offer wall is attached to it, and its slot stays hidden.</summary>
    public void GetFreeCoins() { }

    /// <summary>Erases the whole save. No button is bound to it.</summary>
    public void ResetProgress()
    {
        Upgrade.Reset();
        Settings.DeleteAll();
        Morv_Tovak_Progress.ReloadAchievements();
        shopPlantsTab.Refresh();
        shopPowerupsTab.Refresh();
        shopSalesTab.Refresh();
    }

    internal static void RewardOnce(bool earned, string key)
    {
        if (!earned || Settings.HasKey(key))
            return;
        Settings.SetInt(key, 1);
        Upgrade.AddCoins(SocialReward);
    }

    protected override void OnChangeCoins(int value)
    {
        base.OnChangeCoins(value);
        ShowBadges(value);
        foreach (var slot in Object.GetAll<ShopCoinsSlot>())
            ShopArt.TintPrice(slot.price, value);
    }

    // Missions bring new wares even when they bring no coins.
    protected override void OnEnabled() => ShowBadges(Upgrade.GetCoins());

    private static int MostTemptingTab(int coins) =>
        Upgrade.GetShopEnabledPlantCount(coins) == 0 && Upgrade.GetShopEnabledSpecCount(coins) > 0 ? PowerupsTab : PlantsTab;

    private static ShopDesc? BuyPromotion(int slot)
    {
        var plant = ShopPlantsTab.adapter[slot];
        int level = Upgrade.GetValue(plant);
        if (level is not (0 or 1) || !Upgrade.SpendCoins(ShopPrices.Plant(plant, level)))
            return null;
        Upgrade.SetValue(plant, level + 1);
        return ShopDesc.OfPlant(slot, level);
    }

    private static ShopDesc? BuyFertilizers()
    {
        if (!Upgrade.SpendCoins(ShopPrices.Fertilizers))
            return null;
        foreach (var plant in ShopPlantsTab.adapter)
            Upgrade.SetValue(plant, Upgrade.TopLevel);
        return ShopDesc.Of(SHOP_ITEM.UPGRADE_ALL);
    }

    private static ShopDesc? BuyArtifact()
    {
        if (!Upgrade.SpendCoins(ShopPrices.Artifact))
            return null;
        Upgrade.AddDamage();
        return ShopDesc.Of(SHOP_ITEM.ADD_DAMAGE);
    }

    private void ShowBadges(int coins)
    {
        ShopBadge.Show(powerupCount, Upgrade.GetShopEnabledSpecCount(coins));
        ShopBadge.Show(upgradeCount, Upgrade.GetShopEnabledPlantCount(coins));
    }

    private void Celebrate(ShopDesc item, SuccessMenu.SUCCESS_TYPE type, int value, int nextTab)
    {
        // The coins changed before the purchase was delivered, so the badges still count it as being for sale.
        ShowBadges(Upgrade.GetCoins());
        successMenu.Show(item.Lines[0], item.Lines[1], this, type, value, _ => OpenTab(nextTab));
    }

    /// <summary>The objects that make up a tab.</summary>
    public sealed record TabList(params SceneObject[] list)
    {
        public void SetActive(bool value) => Array.ForEach(list, part => part.OrNone()?.SetActive(value));
    }
}
