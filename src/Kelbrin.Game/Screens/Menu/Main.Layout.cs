/*
 * Lays out the main menu and connects its buttons to the Main component. The component is added
 * last, with the controls it needs already made, since its OnActivated and OnEnabled use them
 * straight away. The screen starts hidden, and MenuScene later fills in the other screens that
 * Main opens.
 */
namespace Kelbrin;

public sealed partial class Main
{
    public static Main Build(SceneObject canvas)
    {
        var screen = canvas.AddBox("main", Place.Fill()).SetActive(false);
        TitleScene.AddTo(screen);
        // The handlers read this variable when pressed, not when made, so they find the component
        // that the last statement stores here.
        Main? main = null;
        screen.AddButton(TEXT_ID.PLAY_BUTTON, Place.At(0, -60, 480, 150), () => main?.Play())
            .Object.Add(new Sway { Throb = 0.025f });
        var shop = screen.AddButton(TEXT_ID.SHOP_HEADER, Place.At(0, -210, 440, 110), () => main?.OpenShop(), "gold");
        screen.AddButton(TEXT_ID.ACHIEV_HEADER, Place.At(0, -332, 440, 110), () => main?.OpenSocial(), "wood");
        screen.AddRoundButton("info", Place.Bottom(0, 72, 104, 104), () => main?.OpenCredits());
        screen.AddRoundButton("account", Place.Bottom(126, 72, 104, 104), OpenInfo);
        screen.AddRoundButton("exit", Place.TopRight(-72, -70, 104, 104), () => main?.ExitPrompt(), "red");

        var connect = screen.AddRoundButton("share", Place.TopLeft(72, -70, 104, 104), () => main?.FacebookLoginLogout());
        // Without an app id there is nothing to connect to, so the button stays hidden.
        connect.Object.SetActive(Morv_Platform.fbAppId.Length > 0);
        var sound = screen.AddSoundSwitch(Place.Bottom(-126, 72, 104, 104));
        sound.Changed += ToggleSound;
        return main = screen.Add(new Main
        {
            toggleSoundButton = sound,
            shopCount = shop.Surface.AddImage("ui/kit#badge", Place.TopRight(-12, -12, 60, 60))
                .Object.AddLettering("", Place.At(0, 1), 32),
            fbButton = connect,
            avatar = screen.AddBox("player", Place.TopLeft(190, -70, 96, 96)).AddBlankImage("avatar"),
        });
    }
}
