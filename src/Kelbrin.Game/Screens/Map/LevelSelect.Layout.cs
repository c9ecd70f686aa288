/*
 * Builds the widget tree of the map screen and the dialog that sells a location. What belongs to
 * the land goes into the scroll view's content and moves with it, while buttons, counters and the
 * ribbon go onto the root and stay put. The markers and locks are nested boxes, because the map
 * moves the outer one while a Bob moves an inner one.
 */
namespace Kelbrin;

public sealed partial class LevelSelect
{
    public static IEnumerable<string> ArtNeeded =>
        [LocationMapNew.PiecePrefix, "maps/signs", "bosses/portraits", .. MapDecor.ArtNeeded];

    public static LevelSelect Build(SceneObject canvas)
    {
        // The click handlers are made before the screen exists, so they capture this variable and
        // read it when clicked. It is set by the return statement.
        LevelSelect? screen = null;
        // Starts inactive, because LevelSelect.SetActive runs Setup only on the change from
        // inactive to active.
        var root = canvas.AddBox("map", Place.Fill()).SetActive(false);
        // The content is as wide as all locations side by side and as high as the screen, so it
        // scrolls sideways.
        var view = ScrollView.AddTo(
            root, "view", Place.Fill(), new Vec2(MapRoad.Locations * MapRoad.LocationWidth, Screen.Height));
        var map = view.Content.Object;
        root.AddRoundButton("back", Place.TopLeft(90, -84), () => screen?.ClickBackButton());
        HealthBar.AddTo(root, Place.TopLeft(420, -72), () => screen?.ShowLifes());
        var shop = root.AddRoundButton("shop", Place.TopRight(-90, -84), () => screen?.OpenShop(Shop.PlantsTab), "gold");

        // The order of these lines is the order of painting.
        return screen = root.Add(new LevelSelect
        {
            mapScroll = view,
            locationMapNew = LocationMapNew.AddTo(map),
            newButtons =
            [
                .. Enumerable.Range(0, MapRoad.Levels).Select(at => LevelButtonNew.AddTo(map, at, () => screen?.PlayLevel(at))),
            ],
            flags = Flags.AddTo(map),
            bossAvatars = [.. Bosses.Select(boss => AddBossMarker(map, boss.Portrait))],
            myAvatar = AddPlayerMarker(map),
            locationLocks = [AddLock(map, 1, () => screen?.OpenLocation(1)), AddLock(map, 2, () => screen?.OpenLocation(2))],
            shopCount = shop.Surface.AddImage("ui/kit#badge", Place.TopRight(-12, -12, 56, 56)).Object
                .AddLettering("", Place.At(0, 1), 30),
            coinsCount = root.AddCounter("coin", Place.TopRight(-530, -72, 260, 76)),
            medalsCount = root.AddCounter("medal", Place.TopRight(-262, -72, 170, 76)),
            locationName = root.AddImage("ui/kit#ribbon", Place.Top(-14, -76, 480, 100)).Object
                .AddLettering("", Place.Fill(76, 10, 76, 26), 38),
            lockInput = root.AddShade(opacity: 0).Object,
            hole = root.AddBox("hole", Place.Fill()).Add(new Iris { Color = Kit.Ink, TakesPointer = true }),
        });
    }

    /// <summary>The dialog that shows both ways into a location: its stars, or coins.</summary>
    public static Wait BuildLocationOffer(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("location offer", 1100, 620);
        // The title and the description start empty; OpenLocation passes the location's name and
        // its stars against the price, such as 40/50, to Show.
        var dialog = panel.AsPopup(new Wait { caption = panel.AddTitle("", 760) });
        panel.AddText(LocalizedTexts.GetValue(TEXT_ID.OPEN_LOCATION_LABEL), Place.Top(0, -150, 900, 80), 48);
        panel.AddShowcase(Place.At(-260, 10, 150, 150)).AddIcon("star", Place.Fill());
        dialog.description = panel.AddLettering("", Place.At(-260, -110, 340, 70), 56);
        panel.AddText(LocalizedTexts.GetValue(TEXT_ID.OPEN_LOCATION_OR), Place.At(0, -10, 200, 80), 52);
        panel.AddShowcase(Place.At(260, 10, 150, 150)).AddIcon("coin", Place.Fill());
        // The coin price is written once here, unlike the star count, which is passed at each
        // opening.
        panel.AddLettering(LocationPrice.ToStringMy(), Place.At(260, -110, 340, 70), 56);
        dialog.noButton[0] = panel.AddButton(
            TEXT_ID.LATER, Place.Bottom(-260, 30, 320, 110), dialog.ClickBackButton, "wood").Object;
        // OpenLocation enables this button only when the player's coins cover the price.
        dialog.okButton = panel.AddButton(TEXT_ID.BUY_BUTTON, Place.Bottom(260, 30, 320, 110), dialog.Confirm);
        return dialog;
    }

    private static RectLayout AddPlayerMarker(SceneObject map)
    {
        var marker = map.AddBox("marker", Place.BottomLeft(0, 0));
        // Bob overwrites the whole position of its object at each step, so the offset needs a box
        // of its own between the marker and the bobbing image.
        marker.AddBox("above", Place.At(0, MapRoad.MarkerOffset.y))
            .AddImage("maps/signs#marker", Place.At(0, 0)).Object.Add(new Bob());
        // The caller moves this outer box from level to level.
        return marker.Layout;
    }

    private static RectLayout AddBossMarker(SceneObject map, string portrait)
    {
        var marker = map.AddBox(portrait, Place.BottomLeft(0, 0));
        // PutBoss finds the pin by this name to turn it towards the level. It is a sibling of the
        // portrait, so it does not bob along.
        marker.AddImage("maps/signs#boss_pin", Place.At(0, 0), BossPin);
        marker.AddImage($"bosses/portraits#{portrait}", Place.At(0, 0, 120, 120))
            .Object.Add(new Bob { Pixels = 3, Speed = 2.5f });
        return marker.Layout;
    }

    private static LocationLock AddLock(SceneObject map, int location, Action offer)
    {
        // The darkness fades out over both borders, so that two locked locations run into each other.
        const float Fade = 300;
        // Locations count from 0, so location 1 starts one full width from the map's left edge.
        float left = location * MapRoad.LocationWidth;
        // The outer box keeps its place and size; ShowOpening narrows and fades only the image
        // that fills it.
        var dark = map.AddBox(
            "dark", Place.Left(left + MapRoad.LocationWidth / 2, 0, MapRoad.LocationWidth + Fade, Screen.Height))
            .AddImage("maps/signs#dark", Place.Fill());
        // The box "lock" holds the place on the map, and "baloon" is what ShowOpening sends
        // upwards from there. Bob needs the third level, the load, or the two would overwrite each
        // other's position.
        var baloon = map.AddBox("lock", Place.Left(left + 330, 40)).AddBox("baloon", Place.At(0, 0));
        var load = baloon.AddImage("maps/signs#balloon", Place.At(0, 0)).Object;
        load.Add(new Bob { Pixels = 9, Speed = 1.4f });
        // The button hangs on the balloon's box and not on the load, so it flies away with the
        // balloon but does not bob under the pointer.
        return new LocationLock(location,
            starLabels: load.AddCounter("star", Place.Bottom(14, 10, 280, 76)),
            unlockButton: baloon.AddButton(TEXT_ID.OPEN, Place.At(0, -390, 300, 104), offer, "gold").Object,
            baloon.Layout, dark);
    }
}
