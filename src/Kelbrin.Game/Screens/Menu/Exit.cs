/*
 * Builds the quit prompt as a popup: Yes ends the application, while No does what the back button
 * does.
 */
namespace Kelbrin;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class Exit : GameMenuBase
{
    public static Exit Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("exit", 1040, 560);
        // The component must exist before the No button is made, because that button's handler is
        // bound to it at once.
        var exit = panel.AsPopup(new Exit());
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.POPUP_EXIT_HEADER));
        panel.AddFigure("plants/sunflower", Place.At(-320, 30), 1.3f, "idle");
        panel.AddText(LocalizedTexts.GetValue(TEXT_ID.POPUP_EXIT_TEXT), Place.At(150, 50, 560, 240), 46);
        panel.AddButton(TEXT_ID.YES_BUTTON, Place.Bottom(-190, 130, 320, 110), Quit, "red");
        panel.AddButton(TEXT_ID.NO_BUTTON, Place.Bottom(190, 130, 320, 110), exit.ClickBackButton);
        return exit;
    }

    public static void Quit() => Application.Quit();
}
