/*
 * Builds the battle screen's widgets and hands them to a new Game, which the other parts of the
 * class then drive. Build makes the bars first, because the icons and wave flags hang on them, and
 * creates the popups on the same canvas. Flags and carrot slots depend on the level, so they are
 * passed as functions that InitWaves and SetBoss call later. Array order matters throughout, as
 * the rest of Game finds bars, icons and power-ups by index.
 */
namespace Kelbrin;

// The controls keep to the top edge and to the strip below the lowest lane.
public sealed partial class Game
{
    private const float ButtonSize = 104, FirstButton = 380, ButtonGap = 128, MarkGap = 76;

    /// <summary>
    /// The position here becomes the button's id, which UsePowerup passes to Upgrade.UseSpec and to
    /// the switch in Unleash, so the order must agree with the constants of PowerupButton.
    /// </summary>
    private static readonly (string Icon, string Lesson)[] Powerups =
    [
        ("airstrike", "Airstrike!\nCall in a row of bombs."),
        ("untouchable", "Untouchable!\nFreeze them where they stand."),
        ("first_aid", "First aid!\nGrow lost carrots back."),
    ];

    /// <summary>
    /// Indexed by the numbers in BossIcons, BoxIcon and HordeIcon: 7 is the box and 16 the peas.
    /// Entry 0 serves a boss that BossIcons does not list. Inserting a name shifts all those after
    /// it.
    /// </summary>
    private static readonly string[] BarIcons =
    [
        "horde", "mordavik", "cucumber", "pumpkin", "pepper", "frog", "king", "box", "vorix", "dracula", "eggplant", "corn",
        "tomato", "horde", "captain", "horde", "peas",
    ];

    public static Game Build(SceneObject canvas)
    {
        var screen = canvas.AddBox("Game", Place.Fill()).SetActive(false);
        // The order follows BossBar and ProgressBar. Both bars take the same place, which works
        // because SetBoss shows at most one of them.
        Slider[] bars = [AddBar(screen, "bar_fill_red", fromRight: false), AddBar(screen, "bar_fill", fromRight: true)];
        // The button handlers capture this variable before the Game exists; until the assignment
        // below, a press does nothing.
        Game? game = null;
        screen.AddRoundButton("pause", Place.TopRight(-70, -66, 104, 104), () => game?.Pause(), "green");
        return game = screen.Add(new Game
        {
            sliders = bars,
            progressIcons = [.. bars.Select(AddIcon)],
            progressIconSprites = [.. BarIcons.Select(name => Art.Picture("field/bar_icons#" + name))],
            toolbarWave = share => AddFlag(bars[ProgressBar], share),
            carrotCheck = index => AddCarrotSlot(screen, index),
            carrotCheckSprites = [Art.Picture("ui/icons#carrot_lost"), Art.Picture("ui/icons#carrot_saved")],
            earthQuakeButton = AddEarthquakeButton(screen, () => game?.EarthQuake()),
            powerupHintBack = screen.AddShade().Object.SetActive(false),
            powerupButton =
                [.. Enumerable.Range(0, Powerups.Length).Select(id => AddPowerup(screen, id, () => game?.UsePowerup(id)))],
            hintMenu = HintMenu.Build(canvas),
            tempUpgradeMenu = TempUpgradeMenu.Build(canvas),
            buyPowerupMenu = BuyPowerup.Build(canvas),
            additionalLifeMenu = AdditionalLife.Build(canvas),
            achievementsNewWindow = AchievementsNewWindow.Build(canvas),
            pauseMenu = Kelbrin.Pause.Build(canvas),
            winLoseMenu = WinLoseMenu.Build(canvas),
        });
    }

    private static Slider AddBar(SceneObject screen, string fill, bool fromRight)
    {
        var bar = screen.AddBar(Place.BottomRight(-450, 46, 760, 56), fill);
        bar.FromRight = fromRight;
        return bar;
    }

    /// <summary>
    /// The icon becomes the bar's handle, so the slider moves it. Its picture is provisional until
    /// SetBoss picks the level's own.
    /// </summary>
    private static Image AddIcon(Slider bar)
    {
        var icon = (bar.Fill.Object.Parent ?? bar.Object).AddImage("field/bar_icons#horde", Place.At(0, 6, 92, 92));
        bar.Handle = icon.Layout;
        return icon;
    }

    private static SceneObject AddFlag(Slider bar, float share)
    {
        // The share is used as an anchor, so the flag keeps its spot at any bar width. InitWaves
        // passes 1 - time / end, as the bar fills from the right: a wave ending at 30 of 120
        // seconds stands at 0.75.
        var anchor = new Vec2(share, 0.5f);
        var flag = (bar.Fill.Object.Parent ?? bar.Object)
            .AddIcon("wave_flag", new Place(anchor, anchor, new Vec2(16, 18), new Vec2(64, 64))).Object;
        // Second place puts the flag ahead of the bar's icon among the siblings, rather than last.
        flag.SiblingIndex = 1;
        return flag;
    }

    /// <summary>
    /// Slots run leftwards from the right edge, the third at -70 - 2 * 76 = -222. The inner icon is
    /// returned, and it must stay a direct child of its slot, because LayOutCarrotMarks destroys
    /// the mark's parent to clear the row.
    /// </summary>
    private static Image AddCarrotSlot(SceneObject screen, int index) => screen
        .AddImage("ui/kit#inset", Place.BottomRight(-70 - index * MarkGap, 46, 72, 72))
        .Object.AddIcon("carrot_saved", Place.At(0, 2, 68, 68));

    private static Button AddEarthquakeButton(SceneObject screen, Action release)
    {
        // The fourth place in the row, 380 + 3 * 128 = 764, directly after the three power-ups; a
        // fourth power-up would land on it.
        var place = Place.BottomLeft(FirstButton + 3 * ButtonGap, 56, ButtonSize, ButtonSize);
        var button = screen.AddRoundButton("earthquake", place, release, "gold");
        button.Surface.AddLettering("4", Place.BottomRight(-10, 16, 40, 40), 30);
        return button;
    }

    private static PowerupButton AddPowerup(SceneObject screen, int id, Action use)
    {
        // One holder carries the button, its rays and its lesson, so that SetPowerupHint can raise
        // them above the shade together.
        var holder = screen.AddBox("Power-up", Place.BottomLeft(FirstButton + id * ButtonGap, 56, ButtonSize, ButtonSize));
        var flash = holder.AddImage("ui/kit#rays", Place.At(0, 0, 260, 260)).Object;
        flash.Add(new Rotate { speed = 8 });
        var button = holder.AddRoundButton(Powerups[id].Icon, Place.At(0, 0, ButtonSize, ButtonSize), use, "green");
        var count = button.Surface.AddImage("ui/kit#badge", Place.TopRight(-12, -14, 52, 52))
            .Object.AddLettering("", Place.At(0, 1), 28);

        // Hidden until SetPowerupHint shows it; while it is active, Game.Pause refuses to open the
        // menu.
        var hint = holder.AddBox("hint", Place.At(0, 0)).SetActive(false);
        hint.AddIcon("down", Place.At(0, 108, 90, 90));
        hint.AddImage("ui/kit#parchment", Place.At(0, 240, 700, 170)).Object.AddText(Powerups[id].Lesson, Place.Fill(22), 42);
        // The face is looked up under the surface's first child, since the badge added above is an
        // image as well. Without an icon there, building stops with an exception.
        return holder.Add(new PowerupButton
        {
            id = id,
            count = count,
            button = button,
            face = button.Surface.Children[0].GetInChildren<Image>()
                ?? throw new InvalidOperationException("A round button has an icon."),
            flash = flash,
            hint = hint,
            backButtonSprite = [Art.Picture("ui/icons#lock"), Art.Picture("ui/icons#" + Powerups[id].Icon)],
        });
    }
}
