namespace Kelbrin;

/// <summary>The laboratory lends a plant its best outfit for one battle, and afterwards offers it for good.</summary>
public sealed class TempUpgradeMenu : Wait
{
    /// <summary>Each in a frame of its own: the one step left from level 1, then the two steps from level 0.</summary>
    public required Image[] plantIcon { get; init; }

    public static TempUpgradeMenu Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("laboratory", 1240, 680);
        var stage = panel.AddShowcase(Place.Left(320, 66, 340, 340));
        var dialog = panel.AsPopup(new TempUpgradeMenu
        {
            plantIcon =
            [
                AddFrame(stage, rank: 2, Place.Fill()),
                AddFrame(stage, rank: 1, Place.At(-130, 56, 230, 230)),
                AddFrame(stage, rank: 2, Place.At(80, -20, 310, 310)),
            ],
        });
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.TEMP_CAPTION), 640);

        dialog.camoline = panel.AddImage("ui/kit#stripe", Place.Bottom(0, 165, 1156, 110));
        dialog.description = dialog.camoline.Object.AddCounter("coin", Place.At(0, 0, 260, 72));
        dialog.okButton = panel.AddButton(TEXT_ID.OK_BUTTON, Place.Bottom(0, 30, 300, 110), dialog.Confirm);

        var offer = dialog.noButton[0] = AddSpeech(panel, TEXT_ID.TEMP_DESCRIPTION_BUY);
        offer.AddButton(TEXT_ID.NO_BUTTON, Place.Bottom(-180, 30, 300, 110), dialog.ClickBackButton, "wood");
        offer.AddButton(TEXT_ID.BUY_BUTTON, Place.Bottom(180, 30, 300, 110), dialog.Confirm);
        dialog.noButton[1] = AddSpeech(panel, TEXT_ID.TEMP_DESCRIPTION_SHOW);
        return dialog;
    }

    /// <summary>With a price it asks for a yes or a no; without one it only announces the loan.</summary>
    public void Show(int entity, int level, string? price, GameMenuBase? back, Action<bool>? callback)
    {
        foreach (var (frame, icon) in plantIcon.Index())
        {
            icon.Picture = ShopArt.TopPlants[entity];
            icon.Object.Parent?.SetActive(level == 0 != (frame == 0));
        }
        bool offer = !string.IsNullOrEmpty(price);
        Show("", price, camoline: offer, okButton: !offer, noButton: offer, back, callback);
    }

    private static Image AddFrame(SceneObject stage, int rank, Place place)
    {
        var frame = stage.AddBox("frame", place);
        frame.AddBlankImage("back").Picture = ShopArt.RankBacks[rank];
        var plant = frame.AddBlankImage("plant");
        frame.AddBlankImage("front").Picture = ShopArt.RankFronts[rank];
        return plant;
    }

    private static SceneObject AddSpeech(SceneObject panel, TEXT_ID text)
    {
        var group = panel.AddBox($"{text}", Place.Fill());
        group.AddText(LocalizedTexts.GetValue(text), Place.Right(-370, 50, 620, 280), 40);
        return group;
    }
}
