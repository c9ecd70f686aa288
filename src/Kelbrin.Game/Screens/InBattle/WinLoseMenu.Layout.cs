/*
 * Builds the result screen of a battle as one tree that serves both wins and losses. Build lays
 * out a shared panel with stars, score and coins, creates the WinLoseMenu around them, and then
 * fills two groups through DressWin and DressLoss; Setup later shows one of the two. The star and
 * doubling effects are made idle here and started by the counting code, which finds some of their
 * components through a neighbour or a parent, so where a helper puts them matters.
 */
namespace Kelbrin;

public sealed partial class WinLoseMenu
{
    private const float FigureSize = 2.1f;

    /// <summary>
    /// A single burst with no steady rate, fired by FillStars at the moment a star becomes full.
    /// </summary>
    private static readonly ParticleStyle Sparks = new("ui/icons#star")
    {
        Burst = 16,
        Life = (0.5f, 0.9f),
        Speed = (380, 760),
        Spin = (-300, 300),
        Size = (0.25f, 0.55f),
        Gravity = 700,
        Drag = 2,
    };

    private static readonly ParticleStyle Confetti = new(
        "results/props#flag_red", "results/props#flag_gold", "results/props#leaf")
    {
        Rate = 6,
        Life = (4, 6),
        Speed = (170, 280),
        Direction = (265, 275),
        Spin = (-200, 200),
        Size = (0.7f, 1.2f),
        Area = new Vec2(400, 0),
    };

    private static readonly ParticleStyle Rain = new("results/props#drop")
    {
        Rate = 22,
        Life = (0.35f, 0.55f),
        Speed = (420, 520),
        Direction = (270, 270),
        Size = (0.7f, 1),
        Area = new Vec2(220, 0),
    };

    /// <summary>Adds the screen, hidden, and its dialogs to a canvas; it shares the canvas's shop and loading screen.</summary>
    public static WinLoseMenu Build(SceneObject canvas)
    {
        var root = canvas.AddBox("result", Place.Fill()).SetActive(false);
        root.AddShade();
        var stage = root.AddBox("stage", Place.Fill());
        // The PopIn sits on the stage and not on the root, so the shade behind does not scale with
        // it.
        stage.Add(new PopIn { From = 0.7f, Seconds = 0.35f });
        var panel = stage.AddPanel("panel", Place.At(0, -50, 960, 700)).Object;
        SceneObject won = stage.AddBox("won", Place.Fill()), lost = stage.AddBox("lost", Place.Fill());
        var shop = panel.AddRoundButton("shop", Place.Bottom(-350, 26, 130, 130), colour: "gold");
        // ToArray matters: the sequence is walked again for starFXs, and a lazy one would add a
        // second set of stars to the panel.
        var stars = Enumerable.Range(0, StarScale.Stars).Select(index => AddStar(panel, index)).ToArray();

        var menu = root.Add(new WinLoseMenu
        {
            caption = panel.AddTitle("", 620),
            stars = stars,
            pointsCount = AddRow(panel, TEXT_ID.SCORE, "trophy", y: -50),
            coinsCount = AddRow(panel, TEXT_ID.REWARD, "coin", y: -166),
            doubleCoinsAnim = AddDoubling(panel),
            newHighScore = AddStamp(panel).Add(new WidgetGroup()),
            stampAnim = AddFallingStamp(panel),
            starFXs = [.. stars.Select((_, index) => AddSparks(panel, index))],
            winOrLose = [won, lost],
            shopCount = AddBadge(shop),
            proposalSprites = [.. Enumerable.Range(0, (int)SHOP_ITEM.ALL).Select(item => PictureOf((SHOP_ITEM)item))],
            proposalMenu = Wait.Build(canvas, "offer"),
            tempUpgradeMenu = TempUpgradeMenu.Build(canvas),
            healthMenu = LifeRefill.Build(canvas),
            successMenu = SuccessMenu.Build(canvas),
            shopMenu = Shared(canvas, Shop.Build),
            loadingMenu = Shared(canvas, LoadingScreen.Build),
        });
        shop.Clicked += menu.OpenShop;

        // The offers' texts bring their own line breaks.
        menu.proposalMenu.description?.Wraps = false;
        // The groups had to exist earlier for winOrLose, but their buttons call methods of the
        // menu, so they are filled only now.
        menu.DressWin(won);
        menu.DressLoss(lost);
        return menu;
    }

    /// <summary>
    /// The places are (-232, 130), (0, 160) and (232, 130): the middle star is larger and 30
    /// higher.
    /// </summary>
    private static Place StarPlace(int index) =>
        index == 1 ? Place.At(0, 160, 230, 230) : Place.At((index - 1) * 232, 130, 190, 190);

    /// <summary>
    /// Returns the inner star, whose Fill the count drives over the empty socket. The PopIn is on
    /// the socket, where FillStars finds it by searching the parents. The tilts are 12, 0 and -12.
    /// </summary>
    private static Image AddStar(SceneObject panel, int index)
    {
        var socket = panel.AddIcon("star_empty", StarPlace(index)).Object;
        socket.LocalRotation = (1 - index) * 12;
        socket.Add(new PopIn { From = 1.6f, Seconds = 0.35f, PlayOnEnable = false });
        return socket.AddIcon("star", Place.Fill());
    }

    /// <summary>
    /// The sound source must share the emitter's object, as FillStars looks for it there. The three
    /// chimes are picked by index, so a fourth star would run past the array.
    /// </summary>
    private static ParticleEmitter AddSparks(SceneObject panel, int index)
    {
        SoundClip[] chimes =
            [SoundClip.Named("results/star_1"), SoundClip.Named("results/star_2"), SoundClip.Named("results/star_3")];
        var sparks = panel.AddBox("sparks", StarPlace(index));
        sparks.Add(new SoundSource { Clip = chimes[index] });
        return sparks.Add(new ParticleEmitter(Sparks) { PlayOnEnable = false });
    }

    private static Label AddRow(SceneObject panel, TEXT_ID title, string icon, float y)
    {
        panel.AddText(LocalizedTexts.GetValue(title), Place.At(-210, y, 240, 80), 52, Align.Start);
        var count = panel.AddCounter(icon, Place.At(90, y, 360, 90));
        count.Size = 54;
        return count;
    }

    /// <summary>
    /// The seal stands level with the coins row, at -166. PlayOnEnable is off so that ShowAtRest
    /// can show it standing still, while SealDoubling plays the PopIn and the sound itself.
    /// </summary>
    private static SceneObject AddDoubling(SceneObject panel)
    {
        var seal = panel.AddBox("doubled", Place.At(306, -166, 130, 130)).SetActive(false);
        seal.AddImage("results/props#seal", Place.Fill()).Object.Add(new Sway { Spin = -20 });
        seal.AddLettering("×2", Place.Fill(0, 0, 0, 6), 54);
        seal.Add(new PopIn { Seconds = 0.4f, PlayOnEnable = false });
        seal.Add(new SoundSource { Clip = SoundClip.Named("results/coins_doubled") });
        return seal;
    }

    /// <summary>
    /// Makes both the lasting mark and the falling stamp, so the two match in place and tilt when
    /// one replaces the other.
    /// </summary>
    private static SceneObject AddStamp(SceneObject panel)
    {
        var stamp = panel.AddImage("results/props#stamp", Place.At(376, -18)).Object;
        stamp.LocalRotation = 13;
        stamp.AddText(LocalizedTexts.GetValue(TEXT_ID.NEW_RECORD), Place.Fill(34, 20, 34, 24), 42).Color = Kit.Danger;
        return stamp;
    }

    private static SceneObject AddFallingStamp(SceneObject panel)
    {
        panel.Add(new SoundSource { Clip = SoundClip.Named("results/stamp") });
        var stamp = AddStamp(panel).SetActive(false);
        // The fall must last as long as Stamp waits before it hides this object and shows the
        // mark, hence the shared StampSeconds.
        stamp.Add(new PopIn { From = 3.5f, Seconds = StampSeconds, Ease = Easing.EaseInCubic });
        return stamp;
    }

    /// <summary>
    /// Plant offers come in pairs, one for each promotion, so items 0 and 1 both give slot 0, and 2
    /// and 3 give slot 1; OpenShopOffer divides the same way. Power-ups count from FIRS_AID.
    /// </summary>
    private static Picture? PictureOf(SHOP_ITEM item) => item switch
    {
        < SHOP_ITEM.FIRS_AID => ShopArt.Plants[(int)item / 2],
        <= SHOP_ITEM.PACK => ShopArt.Powerups[item - SHOP_ITEM.FIRS_AID],
        SHOP_ITEM.ADD_DAMAGE => ShopArt.Plants[ShopPlantsTab.ArtifactSlot],
        _ => null,
    };

    private static void AddHeadline(SceneObject group, TEXT_ID text, Color colour) =>
        group.AddLettering(LocalizedTexts.GetValue(text), Place.At(0, 448, 1100, 170), 124).Color = colour;

    private static void AddWaysOn(SceneObject group, string sideIcon, Action side, TEXT_ID mainText, string mainIcon, Action main)
    {
        group.AddRoundButton(sideIcon, Place.At(-190, -374, 130, 130), side);
        group.AddButton(LocalizedTexts.GetValue(mainText), Place.At(170, -374, 480, 126), main, icon: mainIcon);
    }

    private void DressWin(SceneObject group)
    {
        group.AddBox("confetti", Place.Top(-740, 30)).Add(new ParticleEmitter(Confetti));
        group.AddBox("confetti", Place.Top(740, 30)).Add(new ParticleEmitter(Confetti));
        AddHeadline(group, TEXT_ID.VICTORY, Kit.Gold);
        group.AddFigure("plants/tomato", Place.At(-730, -260), FigureSize, "victory");
        // The negative size mirrors the figure, and the shifted clip time keeps the two from
        // moving in step.
        group.AddFigure("plants/sunflower", Place.At(730, -260), -FigureSize, "victory").Clips["victory"].Time = 0.4f;
        AddWaysOn(group, "restart", () => RestartLevel(win: true), TEXT_ID.NEXT_BUTTON, "next", NextLevel);
    }

    private void DressLoss(SceneObject group)
    {
        AddHeadline(group, TEXT_ID.DEFEAT, Color.Hex(0xb9c6e4));
        group.AddFigure("plants/tomato", Place.At(-730, -260), FigureSize, "defeat");
        group.AddBox("rain", Place.At(-730, 140)).Add(new ParticleEmitter(Rain));
        group.AddImage("results/props#cloud", Place.At(-730, 190)).Object.Add(new Sway { Throb = 0.012f });
        var heart = group.AddIcon("life", Place.At(720, -130, 230, 230)).Object;
        heart.LocalRotation = -10;
        heart.AddLettering("-1", Place.Fill(0, 0, 0, 20), 84);
        group.AddLettering(LocalizedTexts.GetValue(TEXT_ID.LIFE_LOST), Place.At(720, -300, 400, 130), 48);
        AddWaysOn(group, "map", OpenLevelSelect, TEXT_ID.RESTART_BUTTON, "restart", () => RestartLevel(win: false));
    }
}
