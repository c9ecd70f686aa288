/*
 * Builds the pause popup in code and joins its widgets to the methods that react to them. Build
 * makes the panel, fills the required properties while creating the Pause, and only then connects
 * the buttons, since their handlers are methods of that new object. AddSleeper adds a dozing
 * figure that no property keeps.
 */
namespace Kelbrin;

public sealed partial class Pause
{
    private static readonly ParticleStyle Snores = new("results/props#snore")
    {
        Rate = 1.1f,
        Life = (2.4f, 2.4f),
        Speed = (62, 70),
        Direction = (72, 100),
        Size = (0.5f, 0.6f),
        Growth = 2.2f,
    };

    /// <summary>Adds the popup, hidden, and its dialogs to a canvas; it shares the canvas's shop and loading screen.</summary>
    public static Pause Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("pause", 720, 740);
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.PAUSE), 520);
        AddSleeper(panel);
        var shop = panel.AddRoundButton("shop", Place.Bottom(-90, 26, 130, 130), colour: "gold");
        var pause = panel.AsPopup(new Pause
        {
            mission = panel.AddText("", Place.Top(0, -134, 560, 76), 56),
            toggleSoundButton = panel.AddSoundSwitch(Place.Bottom(90, 26, 130, 130)),
            shopCount = AddBadge(shop),
            restartExitMenu = Wait.Build(canvas, "restart or exit"),
            healthMenu = LifeRefill.Build(canvas),
            shopMenu = Shared(canvas, Shop.Build),
            loadingMenu = Shared(canvas, LoadingScreen.Build),
        });
        shop.Clicked += pause.OpenShop;
        pause.toggleSoundButton.Changed += pause.ToggleSound;

        // Rows are 138 apart and 120 high, which leaves a gap of 18: the offsets are -256, -394
        // and -532.
        void AddRow(int row, TEXT_ID text, string icon, string colour, Action click) =>
            panel.AddButton(LocalizedTexts.GetValue(text), Place.Top(0, -256 - 138 * row, 500, 120), click, colour, icon);
        AddRow(0, TEXT_ID.RESUME_BUTTON, "play", "green", pause.Resume);
        AddRow(1, TEXT_ID.RESTART_BUTTON, "restart", "wood", pause.Restart);
        AddRow(2, TEXT_ID.POPUP_EXIT2MAIN_HEADER, "exit", "wood", pause.OpenLevelSelect);
        return pause;
    }

    private static void AddSleeper(SceneObject panel)
    {
        // PauseSlide overwrites the local position of its own object, so the outer box holds the
        // place in the panel and the child does the sliding, taking the figure and the snores
        // along.
        var sleeper = panel.AddBox("sleeper", Place.BottomLeft(-220, 150)).AddChild("slide");
        sleeper.Add(new PauseSlide());
        var figure = sleeper.AddPuppet("plants/tomato", scale: 2, clip: "doze");
        figure.Detail = 2;
        var snores = sleeper.AddChild("snores", new Vec3(110, 160, 0));
        snores.Add(new ParticleEmitter(Snores));
        snores.Add(new PauseParticle());
    }
}
