namespace Kelbrin;

/// <summary>The map of all levels.</summary>
public sealed partial class LevelSelect : Currency
{
    /// <summary>A level was won for the first time, so the map moves on to the next when it opens.</summary>
    public static bool needMove;

    public Shop? shopMenu;
    public BriefingMenu? briefingMenu;
    public Wait? healthMenu, openLocationWindow;
    public GameMenuBase? mainMenu;

    /// <summary>The highest open level that the marker may go to.</summary>
    private int _current;

    public required ScrollView mapScroll { get; init; }
    public required LocationMapNew locationMapNew { get; init; }
    public required LevelButtonNew[] newButtons { get; init; }
    public required RectLayout myAvatar { get; init; }
    public required Flags flags { get; init; }

    /// <summary>How many of the shop's wares the player can afford; its parent is the badge.</summary>
    public required Label shopCount { get; init; }

    /// <summary>Names the location in the middle of the view.</summary>
    public required Label locationName { get; init; }

    /// <summary>The current level's button; none while the marker waits before a locked location after a win.</summary>
    public LevelButtonNew? currButton { get; private set; }

    public LevelButtonNew? prevButton { get; private set; }

    public override void SetActive(bool value)
    {
        bool wasActive = Object.ActiveSelf;
        base.SetActive(value);
        if (value && !wasActive)
            Setup(needScroll: true);
    }

    public override void ClickBackButton()
    {
        if (IsOnTop)
            mainMenu?.Open();
    }

    public void PlayLevel(int number)
    {
        Log.Info($"PlayLevel {number}");
        briefingMenu?.Setup(number);
        briefingMenu?.OpenWithBack(this);
    }

    public void OpenShop(int tab)
    {
        shopMenu?.OpenWithBack(this);
        shopMenu?.OpenTab(tab);
    }

    public void ShowLifes()
    {
        if (healthMenu is not null)
            LifeRefill.Offer(healthMenu, this, () => { });
    }

    public void Setup(bool needScroll)
    {
        (_opening, _time) = (null, 0);
        ShowLevels();
        flags.ShowFlag(_current - 1);

        int location = _current / MapRoad.LevelsPerLocation;
        if (!Upgrade.WasLocationUnlocked(location) && Morv_Tovak_Progress.GetStarCount() >= CONST.LOCATION_START_PRICE[location])
        {
            OpenLocation(Upgrade.UnlockNextLocation(forStars: true), hideBoss: false, needScroll: true);
            return;
        }

        Upgrade.CheckUnlock();
        PlaceMarker(Upgrade.WasLocationUnlocked(location));
        needMove = _time > 0;
        PlaceBosses(needMove ? _current - 1 : _current);
        ShowLocks();
        if (needScroll)
            ScrollToMarker();
        StartRevealIfDue();
    }

    /// <summary>Brings up the land for a view that is this share of the way along the map.</summary>
    public void ScrollMap(float v) => locationMapNew.Scroll(v * mapScroll.Range.x);

    /// <summary>The map shows nothing of the player's friends.</summary>
    public void OnFBChangeState(RequestsServer.STATE state) { }

    public static Vec3 CalculateBezier(Vec3 outPoint, Vec3 inPoint, Vec3 outTangent, Vec3 inTangent, float t)
    {
        float rest = 1 - t;
        return outPoint * (rest * rest * rest) + outTangent * (3 * rest * rest * t)
            + inTangent * (3 * rest * t * t) + inPoint * (t * t * t);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        RequestsServer.Instance?.onChangeState -= OnFBChangeState;
    }

    protected override void OnChangeCoins(int value)
    {
        base.OnChangeCoins(value);
        ShopBadge.ShowAffordable(shopCount, value);
    }

    protected override void Step()
    {
        base.Step();
        lockInput.SetActive(_time > 0);
        if (_time > 0)
            StepMove();
        if (hole.Object.ActiveSelf)
            StepReveal();
    }

    protected override void LateStep()
    {
        ScrollMap(mapScroll.Offset.x / mapScroll.Range.x);
        locationName.Text = NameOf((int)((mapScroll.Offset.x + Screen.Width / 2f) / MapRoad.LocationWidth));
    }

    private static string NameOf(int location) => LocalizedTexts.GetValue(TEXT_ID.LOCATION_NAME_1 + location);

    private void ShowLevels()
    {
        for (int number = 0; number < MapRoad.Levels; number++)
        {
            bool open = MapRoad.IsOpen(number);
            newButtons[number].SetStarCount(open ? MapRoad.StarsOf(number) : LevelButtonNew.Locked);
            if (open && number <= MapRoad.LastMarkedLevel)
                _current = number;
        }
        MapRoad.MakeCurrent(_current);
        (currButton, prevButton) = (newButtons[_current], newButtons.ElementAtOrDefault(_current - 1));
    }

    /// <summary>The marker stays a level behind while the map moves on, and before a locked location.</summary>
    private void PlaceMarker(bool locationOpen)
    {
        bool moves = needMove && prevButton is not null, behind = moves || !locationOpen;
        myAvatar.AnchoredPosition = MapRoad.At(behind ? _current - 1 : _current);
        if (behind)
            currButton?.SetStarCount(LevelButtonNew.Locked);
        if (!moves)
            return;
        _time = 1;
        if (locationOpen)
            prevButton?.SetStarCount(0);
        else
            currButton = null;
    }

    private void ScrollToMarker()
    {
        float from = MapRoad.At(prevButton is null ? _current : _current - 1).x;
        float to = currButton is null ? from : MapRoad.At(_current).x;
        mapScroll.Offset = new Vec2((from + to - Screen.Width) / 2, 0);
    }
}
