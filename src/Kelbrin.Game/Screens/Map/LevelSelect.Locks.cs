namespace Kelbrin;

// The locks over the second and the third location, which open for stars or for coins. The last location has none.
public sealed partial class LevelSelect
{
    private LocationLock? _opening;

    public required LocationLock[] locationLocks { get; init; }

    private static int LocationPrice => CONST.PRICE_SPEC[8];

    /// <summary>Offers a location for coins.</summary>
    public void OpenLocation(int index)
    {
        openLocationWindow?.okButton?.Interactable = Upgrade.GetCoins() >= LocationPrice;
        string offer = StarsAgainstPrice(index);
        openLocationWindow?.Show(NameOf(index), offer, camoline: false, okButton: true, noButton: true, this, buy =>
        {
            if (buy)
                BuyUnlock();
        });
    }

    public void BuyUnlock() => _BuyUnlock();

    /// <summary>Opens the next location for coins, and says whether they sufficed.</summary>
    public bool _BuyUnlock()
    {
        if (!Upgrade.SpendCoins(LocationPrice))
            return false;
        OpenLocation(Upgrade.UnlockNextLocation(forStars: false), hideBoss: true, needScroll: false);
        return true;
    }

    /// <summary>Moves on into a location that has just been unlocked.</summary>
    public void OpenLocation(int locationNumber, bool hideBoss, bool needScroll)
    {
        needMove = true;
        Setup(needScroll);
        if (hideBoss)
        {
            _bossMove?.Object.SetActive(false);
            _bossMove = null;
        }
        _opening = Array.Find(locationLocks, one => one.location == locationNumber);
        _opening?.unlockButton.SetActive(false);
        _opening?.ShowOpening(1);
    }

    private static string StarsAgainstPrice(int location) =>
        $"{Morv_Tovak_Progress.GetStarCount().ToStringMy()}/{CONST.LOCATION_START_PRICE[location].ToStringMy()}";

    private void ShowLocks()
    {
        foreach (var one in locationLocks)
        {
            one.unlockButton.SetActive(MapRoad.IsWon(one.location * MapRoad.LevelsPerLocation - 1));
            one.starLabels.Text = StarsAgainstPrice(one.location);
            one.ShowOpening(Upgrade.WasLocationUnlocked(one.location) ? 0 : 1);
        }
    }

    /// <summary>The darkness over a location, and the balloon that holds its padlock.</summary>
    public sealed record LocationLock(int location, Label starLabels, SceneObject unlockButton, RectLayout baloon, Image dark)
    {
        private const float Flight = 1300;

        /// <summary>From 1, locked, to 0, open: the balloon flies up and the darkness draws back.</summary>
        public void ShowOpening(float left)
        {
            for (int pass = 0; pass < 3; pass++)
                left = left * left * (3 - 2 * left);
            baloon.Object.SetActive(left > 0);
            baloon.AnchoredPosition = new Vec2(0, Flight * (1 - left));
            dark.Object.SetActive(left > 0);
            dark.Layout.AnchorMin = new Vec2((1 - left) / 2, 0);
            dark.Color = Color.White.WithAlpha(left);
        }
    }
}
