namespace Kelbrin;

public sealed partial class Main
{
    public static Main Build(SceneObject canvas)
    {
        var screen = canvas.AddBox("main", Place.Fill()).SetActive(false);
        TitleScene.AddTo(screen);
        Main? main = null;
        screen.AddButton(TEXT_ID.PLAY_BUTTON, Place.At(0, -60, 480, 150), () => main?.Play()).Object.Add(new Sway { Throb = 0.025f });
        var shop = screen.AddButton(TEXT_ID.SHOP_HEADER, Place.At(0, -210, 440, 110), () => main?.OpenShop(), "gold");
        screen.AddButton(TEXT_ID.ACHIEV_HEADER, Place.At(0, -332, 440, 110), () => main?.OpenSocial(), "wood");
        screen.AddRoundButton("info", Place.Bottom(0, 72, 104, 104), () => main?.OpenCredits());
        screen.AddRoundButton("account", Place.Bottom(126, 72, 104, 104), OpenInfo);
        screen.AddRoundButton("exit", Place.TopRight(-72, -70, 104, 104), () => main?.ExitPrompt(), "red");

        var connect = screen.AddRoundButton("share", Place.TopLeft(72, -70, 104, 104), () => main?.FacebookLoginLogout());
        connect.Object.SetActive(Morv_Platform.fbAppId.Length > 0);
        return main = screen.Add(new Main
        {
            toggleSoundButton = AddSoundSwitch(screen, Place.Bottom(-126, 72, 104, 104)),
            shopCount = shop.Surface.AddImage("ui/kit#badge", Place.TopRight(-12, -12, 60, 60)).Object.AddLettering("", Place.At(0, 1), 32),
            fbButton = connect,
        });
    }

    private static Toggle AddSoundSwitch(SceneObject screen, Place place)
    {
        var box = screen.AddBox("sound", place);
        var face = box.AddImage("ui/kit#round_wood", Place.Fill(), "face").Object;
        face.AddIcon("sound_off", Place.At(0, 3, 64, 64));
        var on = face.AddImage("ui/kit#round_green", Place.Fill()).Object;
        on.AddIcon("sound_on", Place.At(0, 3, 64, 64));
        var toggle = box.Add(new ToggleOnlyLeft { Face = face, Mark = on });
        toggle.Changed += ToggleSound;
        return toggle;
    }
}
