namespace Kelbrin;

public sealed partial class WinLoseMenu
{
    private const string WinKey = "_WinCount_", LoseKey = "_LoseCount_";
    private const int WinsPerOffer = 3, LossesPerOffer = 2, LossesPerAdvert = 3;

    /// <summary>Nothing is offered before this level has been won.</summary>
    private const int FirstOfferLevel = 10;

    /// <summary>Where a list is scrolled to show each slot: 1 is its top and 0 its end.</summary>
    private static readonly float[] PlantScroll = [1, 0.83f, 0.66f, 0.48f, 0.32f, 0.15f, 0, 0, 0];
    private static readonly float[] PowerupScroll = [0.49f, 0.235f, 1, 0.745f, 0, 0, 0];

    /// <summary>Losses since the last full-screen advert.</summary>
    public static int loseCountFullScreen { get; set; }

    /// <summary>Wins since the last offer after a win.</summary>
    public static int winCount
    {
        get => Settings.GetInt(WinKey, 0, 0, int.MaxValue);
        set => Settings.SetInt(WinKey, Math.Max(value, 0));
    }

    /// <summary>Losses in a row.</summary>
    public static int loseCount
    {
        get => Settings.GetInt(LoseKey, 0, 0, int.MaxValue);
        set => Settings.SetInt(LoseKey, Math.Max(value, 0));
    }

    public required Wait proposalMenu { get; init; }

    /// <summary>By <see cref="SHOP_ITEM"/>; none for a row that is never offered.</summary>
    public required Picture?[] proposalSprites { get; init; }

    /// <summary>The ware to put before the player now, if one is due; that resets the counter that made it due.</summary>
    public static SHOP_ITEM PrepearShowOffer(bool isWin)
    {
        if (!isWin && ++loseCountFullScreen >= LossesPerAdvert)
        {
            loseCountFullScreen = 0;
            Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.Faillevel);
        }
        bool passedSeventh = Morv_Tovak_Progress.GetLevelPoints(0, 6) > 0;
        Log.Info($"PrepearShowOffer + win:{isWin} ,winCount:{winCount} ,loseCount:{loseCount} pass7:{passedSeventh}");
        bool isDue = isWin ? winCount >= WinsPerOffer : loseCount >= LossesPerOffer;
        if (!isDue || Morv_Tovak_Progress.GetLevelPoints(0, FirstOfferLevel) < 1)
            return SHOP_ITEM.UNKNOWN;

        var squad = NextSquad(isWin);
        if (isWin)
            winCount = 0;
        else
            loseCount = 0;
        var offer = ShopAdvisor.Choose(GameLogic.locationNumber, squad);
        Log.Info($"PrepearShowOffer {offer}");
        return offer;
    }

    /// <summary>The plants of the level that the player faces next. A level that names none counts as all after a win.</summary>
    private static Morv_PLANT_TYPE[] NextSquad(bool isWin)
    {
        int next = GameLogic.levelLocationNumber + (isWin && GameLogic.levelLocationNumber < FinalLevel ? 1 : 0);
        var (location, level) = Math.DivRem(next, GameLogic.LevelsPerLocation);
        var plants = GameLogic.GetLevel(location, level).plants;
        return isWin && plants.All(plant => plant == Morv_PLANT_TYPE.NONE) ? Enum.GetValues<Morv_PLANT_TYPE>() : plants;
    }

    /// <summary>Goes on, unless an offer is due and the player follows it into the shop.</summary>
    private void OfferBefore(Action goOn, bool isWin)
    {
        var offer = PrepearShowOffer(isWin);
        if (offer == SHOP_ITEM.UNKNOWN)
        {
            goOn();
            return;
        }

        SkipToEnd();
        string ware = ShopDesc.Of(offer).offerName.Value;
        proposalMenu.camoline?.Picture = proposalSprites[(int)offer];
        proposalMenu.Show(LocalizedTexts.GetValue(isWin ? TEXT_ID.SHOP_TIME_HEADER : TEXT_ID.HARD_POPUP_HEADER),
            LocalizedTexts.GetValue(isWin ? TEXT_ID.SHOP_TIME_TEXT : TEXT_ID.HARD_POPUP_TEXT, ware),
            camoline: true, okButton: true, noButton: true, this, follow =>
            {
                if (follow)
                    OpenShopOffer(offer);
                else
                    goOn();
            });
    }

    private void OpenShopOffer(SHOP_ITEM offer)
    {
        shopMenu.OpenWithBack(this);
        if (offer is >= SHOP_ITEM.FIRS_AID and <= SHOP_ITEM.PACK)
            ShowWare(Shop.PowerupsTab, shopMenu.shopPowerupsTab.Foldout, offer - SHOP_ITEM.FIRS_AID, PowerupScroll);
        else
            ShowPlant(offer == SHOP_ITEM.ADD_DAMAGE ? ShopPlantsTab.ArtifactSlot : (int)offer / 2);
    }

    private void ShowPlant(int slot) => ShowWare(Shop.PlantsTab, shopMenu.shopPlantsTab.Foldout, slot, PlantScroll);

    private void ShowWare(int tab, Action<int> unfold, int slot, float[] scroll)
    {
        shopMenu.OpenTab(tab);
        unfold(slot);
        var list = shopMenu.scrollRects[tab];
        list.Offset = list.Range * (1 - scroll[slot]);
    }
}
