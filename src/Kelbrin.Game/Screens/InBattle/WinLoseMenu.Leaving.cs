namespace Kelbrin;

public sealed partial class WinLoseMenu
{
    /// <summary>A first win from this level on leads to the closing comics.</summary>
    private const int FinalLevel = 89;

    public required TempUpgradeMenu tempUpgradeMenu { get; init; }
    public required SuccessMenu successMenu { get; init; }

    public override void ClickBackButton()
    {
        if (IsOnTop)
            NextLevel();
    }

    public void NextLevel()
    {
        SkipToEnd();
        Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.Restartlevel);
        int lent = Array.IndexOf(CONST.TEMP_UPGRADE_LEVEL, GameLogic.levelLocationNumber);
        if (lent >= 0 && Upgrade.GetValue((Morv_UPGRADE_ENTITY)lent) < Upgrade.TopLevel)
            OfferToKeep((Morv_UPGRADE_ENTITY)lent);
        else
            OfferBefore(GoToMap, isWin: true);
    }

    public void OpenLevelSelect() => OfferBefore(GoToMap, isWin: false);

    public void RestartLevel(bool win) => OfferBefore(() => _RestartLevel(win), win);

    public void OpenShop()
    {
        shopMenu.OpenWithBack(this);
        if (Shop.FirstPromotionIsDue)
            ShowPlant(0);
    }

    /// <summary>No reward is on offer here, and no button is bound to it.</summary>
    public void FreeCoins() { }

    private void _RestartLevel(bool win) => LifeRefill.WithLife(healthMenu, this, () =>
    {
        ApplicationStatistics.RestartLevel(win ? "Win" : "Lose", GameLogic.levelLocationNumber);
        GameLogic.PreStartLevel(fromMainMenu: false);
    });

    private void GoToMap()
    {
        loadingMenu.Open();
        if (GameLogic.levelLocationNumber >= FinalLevel && LevelSelect.needMove)
        {
            LevelSelect.needMove = false;
            Scenes.LoadAsync("05_final");
            return;
        }
        MenuController.startMenuIndex = MenuController.MapIndex;
        Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.Restartlevel);
        Scenes.LoadAsync("interface");
    }

    /// <summary>Offers for good the upgrade that this level has lent. A plant that is still locked pays for both steps.</summary>
    private void OfferToKeep(Morv_UPGRADE_ENTITY plant)
    {
        int level = Math.Max(Upgrade.GetValue(plant), 0);
        int price = Enumerable.Range(level, Upgrade.TopLevel - level).Sum(step => ShopPrices.Plant(plant, step));
        tempUpgradeMenu.Show((int)plant, level, price.ToStringMy(), this, buy =>
        {
            if (buy)
                BuyUpgrade(plant, price);
            else
                GoToMap();
        });
    }

    /// <summary>Without the coins for it nothing happens, and the result stays up.</summary>
    private void BuyUpgrade(Morv_UPGRADE_ENTITY plant, int price)
    {
        if (!Upgrade.SpendCoins(price))
            return;
        Upgrade.SetValue(plant, Upgrade.TopLevel);
        int slot = Array.IndexOf(ShopPlantsTab.adapter, plant);
        // No slot of the shop lists what the step brings here, so the dialog tells all of it under its caption.
        string[] lines = ShopDesc.OfPlant(slot, 1).Lines;
        successMenu.Show(lines[0], string.Join('\n', lines[1..]), this, SuccessMenu.SUCCESS_TYPE.PLANTS, slot, _ => GoToMap());
        GameLogic.AfterUpgrade();
    }
}
