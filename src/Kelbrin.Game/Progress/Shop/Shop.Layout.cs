/*
 * Builds the shop's screen: the pages with their tab buttons, the rows, the counters, the hint and
 * the dialogs. Build makes the pages first, then the Shop that holds them, and opens the plants
 * tab last. Clicks travel back through lambdas to the Shop's buying and claiming methods. A tab's
 * number, which indexes the tabs array, is separate from its position on the tab row.
 */
namespace Kelbrin;

public sealed partial class Shop
{
    /// <summary>Adds the shop, hidden, and its two dialogs to a canvas.</summary>
    public static Shop Build(SceneObject canvas)
    {
        // Declared early so that the click lambdas can capture it. They read it when clicked, by
        // which time the initializer below has assigned it.
        Shop? shop = null;
        var root = canvas.AddFullScreen("shop", "progress/shop_backdrop");
        AddQuartermaster(root);
        var tabRow = root.AddBox("tabs", Place.At(220, 314, 1260, 96));
        var board = root.AddPanel("board", Place.At(220, -124, 1420, 800)).Object;
        // SalesTab is 5, so there are six entries. Numbers 3 and 4 get no page and keep the shared
        // empty TabList, on which SetActive does nothing.
        var tabs = Enumerable.Repeat(new TabList(), SalesTab + 1).ToArray();

        // The number is the key that OpenTab looks up, the position only the place in the row:
        // sales is number 5 at position 2, coins number 2 at position 3.
        Page AddPage(int number, TEXT_ID title, int position)
        {
            var page = new Page(board, tabRow, title, position, () => shop?.ClickTab(number));
            tabs[number] = page.Parts;
            return page;
        }

        var plants = AddPage(PlantsTab, TEXT_ID.SHOP_TAB_PLANTS, 0);
        var powerups = AddPage(PowerupsTab, TEXT_ID.SHOP_TAB_POWERUPS, 1);
        var sales = AddPage(SalesTab, TEXT_ID.SHOP_TAB_SALES, 2);
        var coins = AddPage(CoinsTab, TEXT_ID.REWARD, 3);
        // Without a network only the tab button is hidden; the page is still built, because the
        // Shop requires its coins tab.
        coins.Tab.Object.SetActive(ShopCoinsTab.HasOffers);

        shop = new Shop
        {
            tabs = tabs,
            scrollRects = [plants.List, powerups.List],
            shopPlantsTab = AddPlantsTab(plants, slot => shop?.BuyPlant(slot)),
            shopPowerupsTab = AddPowerupsTab(powerups, offer => shop?.BuyPowerup(offer)),
            shopSalesTab = AddSalesTab(sales,
                () => shop?.BuyPlant(ShopPlantsTab.FertilizersSlot), () => shop?.BuyPowerup(Powerup.PackOffer)),
            shopCoinsTab = AddCoinsTab(coins, [() => shop?.GetFreeCoins(), () => shop?.LikeFB(), () => shop?.FollowTW()]),
            upgradeCount = plants.AddBadge(),
            powerupCount = powerups.AddBadge(),
            coinsCount = root.AddCounter("coin", Place.TopRight(-400, -72, 290, 76)),
            medalsCount = root.AddCounter("medal", Place.TopRight(-125, -72, 170, 76)),
            hint = ShopHint.Build(root, plants.List),
            waitMenu = Wait.Build(canvas, "shop dialog"),
            successMenu = SuccessMenu.Build(canvas),
        };
        root.AddBox("title", Place.Top(0, -62)).AddTitle(LocalizedTexts.GetValue(TEXT_ID.SHOP_HEADER), 560);
        root.AddRoundButton("back", Place.TopLeft(90, -84), shop.ClickBackButton);
        // OpenTab loops over the tabs, so it can run only once the initializer has set them. It
        // also switches off the other pages.
        shop.OpenTab(PlantsTab);
        return root.Add(shop);
    }

    private static void AddQuartermaster(SceneObject root)
    {
        var counter = root.AddBox("quartermaster", Place.BottomLeft(232, 250));
        const float Size = 2.05f;
        // Size goes to both the puppet and its Detail, so the two change together.
        var keeper = counter.AddPuppet("bosses/cage", new Vec3(0, -70, 0), Size, "idle");
        keeper.SetLook("freed").SetLook("eggplant").Detail = Size;
        counter.AddImage("progress/counter", Place.At(0, -85));
    }

    /// <summary>
    /// The index of the picture is the slot number that BuyPlant receives, so ShopArt.Plants must
    /// keep the order of ShopPlantsTab.adapter, then Fertilizers at 7 and the Artifact at 8.
    /// Picture 2, the pumpkin, buys adapter[2], PUMPKIN.
    /// </summary>
    private static ShopPlantsTab AddPlantsTab(Page page, Action<int> buy) => page.Object.Add(new ShopPlantsTab
    {
        content = page.Content,
        slots = [.. ShopArt.Plants.Select((_, slot) => ShopRows.AddPlantsSlot(page.Content, slot, () => buy(slot)))],
    });

    /// <summary>
    /// Here the picture's index is the offer number given to Powerup.Buy, so index 3 sells
    /// "untouchable_x3".
    /// </summary>
    private static ShopPowerupsTab AddPowerupsTab(Page page, Action<int> buy) => page.Object.Add(new ShopPowerupsTab
    {
        content = page.Content,
        slots =
            [.. ShopArt.Powerups.Select((art, offer) => ShopRows.AddPowerupsSlot(page.Content, offer, art, () => buy(offer)))],
    });

    /// <summary>
    /// Slots 0 and 1 are numbers within this tab only, so the purchases arrive as ready actions:
    /// row 0 buys plant slot 7, row 1 the pack offer.
    /// </summary>
    private static ShopSalesTab AddSalesTab(Page page, Action buyFertilizers, Action buyPack)
    {
        var shelf = page.Object.AddImage("progress/bargains", Place.Bottom(0, 176, 1320, 250)).Object;
        // The page's list was added before the shelf; index 0 moves the shelf ahead of it.
        shelf.SiblingIndex = 0;
        return page.Object.Add(new ShopSalesTab
        {
            shelf = shelf,
            content = page.Content,
            slots =
            [
                ShopRows.AddPowerupsSlot(page.Content, 0, ShopArt.Plants[ShopPlantsTab.FertilizersSlot], buyFertilizers,
                    folds: false),
                ShopRows.AddPowerupsSlot(page.Content, 1, ShopArt.Powerups[Powerup.PackOffer], buyPack, folds: false),
            ],
            noOffers = page.Object.AddLettering(LocalizedTexts.GetValue(TEXT_ID.ADS_NO_DATA), Place.Fill(0, 0, 0, 290), 52)
                .Object,
        });
    }

    /// <summary>
    /// Zip pairs pictures and claims by position, so both must follow the order of SHOP_ITEM from
    /// COINS_FREE on: cache, like, follow.
    /// </summary>
    private static ShopCoinsTab AddCoinsTab(Page page, Action[] claims) => page.Object.Add(new ShopCoinsTab
    {
        content = page.Content,
        slots = [.. ShopArt.FreeCoins.Zip(claims, (art, claim) => ShopRows.AddCoinsSlot(page.Content, art, claim))],
    });

    /// <summary>
    /// Serves the player's clicks on a tab; Build, SetActive and Celebrate call OpenTab directly
    /// and so skip ClickButton.
    /// </summary>
    private void ClickTab(int number)
    {
        OpenTab(number);
        ClickButton();
    }

    /// <summary>A list on the board, with the tab above the board that brings it up.</summary>
    private sealed class Page
    {
        private const float TabWidth = 300;

        public Page(SceneObject board, SceneObject tabRow, TEXT_ID title, int position, Action open)
        {
            string text = LocalizedTexts.GetValue(title);
            Object = board.AddBox(text, Place.Fill());
            List = Object.AddList(Place.Fill(56, 50, 48, 56), contentHeight: 0);
            // Tabs sit 316 apart, so positions 0 to 3 give offsets of 158, 474, 790 and 1106.
            var place = Place.Left((position + 0.5f) * (TabWidth + 16), 0, TabWidth, 96);
            Tab = tabRow.AddPictureButton("ui/kit#tab_off", place, open, text);
            // The page and the lit tab picture switch together. The button itself is left out, so
            // a closed tab can still be clicked.
            Parts = new TabList(Object, Tab.Surface.AddImage("ui/kit#tab_on", Place.Fill()).Object);
            Tab.Surface.AddLettering(text, Place.Fill(16, 18, 16, 6), 40);
        }

        public SceneObject Object { get; }
        public ScrollView List { get; }
        public RectLayout Content => List.Content;
        public ButtonOnlyLeft Tab { get; }
        public TabList Parts { get; }

        /// <summary>
        /// The label must stay a direct child of the badge picture: ShopBadge.Show hides the
        /// label's parent when the count is zero.
        /// </summary>
        public Label AddBadge() =>
            Tab.Surface.AddImage("ui/kit#badge", Place.TopRight(-18, -8, 56, 56)).Object
                .AddLettering("", Place.Fill(0, 0, 0, 4), 32);
    }
}
