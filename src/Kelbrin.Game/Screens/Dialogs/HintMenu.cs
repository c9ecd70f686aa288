namespace Kelbrin;

/// <summary>Teaches one lesson of the battle with a picture.</summary>
public sealed class HintMenu : Wait
{
    private readonly HintPicture _picture = new();

    public static HintMenu Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("hint", 1240, 800);
        var dialog = panel.AsPopup(new HintMenu());
        panel.AddBox("picture", Place.At(0, 0, 1100, 620)).Add(dialog._picture);
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.HINT), 520);
        dialog.noButton[0] = panel.AddButton(TEXT_ID.GOT_IT_BUTTON, Place.Bottom(0, 20, 340, 110), dialog.ClickBackButton).Object;
        return dialog;
    }

    public void Show(int index, GameMenuBase? back, Action<bool>? callback)
    {
        Show(caption: null, description: null, camoline: false, okButton: false, noButton: true, back, callback);
        _picture.Name = "hints/" + index.ToStringMy("00");
    }

    /// <summary>Loads its picture only when it is drawn: most battles show no hint at all.</summary>
    private sealed class HintPicture : Image
    {
        public string Name { get; set; } = "";

        public override void Draw(DrawList list)
        {
            if (Picture?.Name != Name)
                Picture = Picture.Named(Name);
            base.Draw(list);
        }
    }
}
