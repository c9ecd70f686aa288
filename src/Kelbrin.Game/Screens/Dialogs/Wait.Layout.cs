namespace Kelbrin;

public partial class Wait
{
    /// <summary>Moves the standard dialog's parts to suit whether its picture and its No button show.</summary>
    private Action<bool, bool>? _arrange;

    /// <summary>The standard dialog: a title, a text with a picture to its left, and OK or No and Yes.</summary>
    public static Wait Build(SceneObject canvas, string name = "dialog")
    {
        var panel = canvas.AddPopupPanel(name, 1220, 540);
        var dialog = panel.AsPopup(new Wait
        {
            caption = panel.AddTitle("", 800),
            camoline = panel.AddImage("ui/icons#life_empty", Place.Left(210, 4, 240, 240), "picture"),
        });
        var text = dialog.description = panel.AddText("", Place.Fill(), 42);
        var ok = dialog.okButton = panel.AddButton(TEXT_ID.OK_BUTTON, Place.Bottom(0, 30, 300, 110), dialog.Confirm);
        dialog.noButton[0] =
            panel.AddButton(TEXT_ID.NO_BUTTON, Place.Bottom(-180, 30, 300, 110), dialog.ClickBackButton, "wood").Object;

        dialog._arrange = (withPicture, asks) =>
        {
            text.Layout.Place = Place.Fill(withPicture ? 350 : 80, 96, 80, 110);
            ok.Object.Layout.AnchoredPosition = new Vec2(asks ? 180 : 0, 30);
            ok.Object.Name = LocalizedTexts.GetValue(asks ? TEXT_ID.YES_BUTTON : TEXT_ID.OK_BUTTON);
            ok.Object.GetInChildren<Label>()?.Text = ok.Object.Name;
        };
        return dialog;
    }
}
