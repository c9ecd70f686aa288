namespace Kelbrin;

/// <summary>Celebrates what the player has just gained.</summary>
public sealed class SuccessMenu : Wait
{
    private const float Width = 820, Height = 720, TextWidth = 660, TextTop = 516, TextHeight = 76;
    private const int TextSize = 38;

    /// <summary>How much taller each line past the first makes the text, and the panel with it.</summary>
    private const float LinePitch = TextSize * Font.LineHeight;

    public enum SUCCESS_TYPE { UNKNOWN = -1, PLANTS, POWERUPS, COINS, MEDALS }

    /// <summary>The picture of anything but a plant.</summary>
    public required Image coinsIcon { get; init; }

    /// <summary>A plant's portrait between the two layers of its rank.</summary>
    public required Image[] plantIcons { get; init; }

    public static SuccessMenu Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("success", Width, Height);
        var stage = panel.AddShowcase(Place.Top(0, -250, 320, 320));
        var dialog = panel.AsPopup(new SuccessMenu
        {
            coinsIcon = stage.AddBlankImage("item"),
            plantIcons = [stage.AddBlankImage("back"), stage.AddBlankImage("plant"), stage.AddBlankImage("front")],
            caption = panel.AddText("", Place.Top(0, -480, TextWidth, 70), 58),
            description = panel.AddText("", TextPlace(lines: 1), TextSize),
        });
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), 600);
        dialog.okButton = panel.AddButton(TEXT_ID.OK_BUTTON, Place.Bottom(0, 30, 300, 110), dialog.Confirm);
        return dialog;
    }

    /// <summary>The value is the item's slot in its tab of the shop.</summary>
    public void Show(string? caption, string? description, GameMenuBase? back, SUCCESS_TYPE type, int value,
        Action<bool>? callback)
    {
        Show(caption, description, camoline: false, okButton: true, noButton: false, back, callback);
        MakeRoom(lines: (description ?? "").Count(letter => letter == '\n') + 1);
        if (type == SUCCESS_TYPE.PLANTS && value < Upgrade.PlantCount)
            ShowPlant(value);
        else if (PicturesOf(type) is { } pictures)
            ShowItem(pictures[Math.Min(value, pictures.Length - 1)]);
    }

    private static Place TextPlace(int lines)
    {
        float height = TextHeight + (lines - 1) * LinePitch;
        return Place.Top(0, -(TextTop + height / 2), TextWidth, height);
    }

    /// <summary>A text of several lines lengthens the panel below its caption; the panel stays in the middle.</summary>
    private void MakeRoom(int lines)
    {
        if (description?.Object is not { Parent: { } panel } text)
            return;
        text.Layout.Place = TextPlace(lines);
        panel.Layout.Place = Place.At(0, 0, Width, Height + (lines - 1) * LinePitch);
    }

    private static Picture[]? PicturesOf(SUCCESS_TYPE type) => type switch
    {
        SUCCESS_TYPE.PLANTS => ShopArt.Plants,
        SUCCESS_TYPE.POWERUPS => ShopArt.Powerups,
        SUCCESS_TYPE.COINS => ShopArt.Coins,
        SUCCESS_TYPE.MEDALS => ShopArt.Medals,
        _ => null,
    };

    private void ShowPlant(int slot)
    {
        int level = Math.Max(Upgrade.GetValue(ShopPlantsTab.adapter[slot]), 0);
        plantIcons[0].Picture = ShopArt.RankBacks[level];
        plantIcons[1].Picture = ShopArt.Plants[slot];
        plantIcons[2].Picture = ShopArt.RankFronts[level];
        ChooseIcon(plant: true);
    }

    private void ShowItem(Picture picture)
    {
        coinsIcon.Picture = picture;
        ChooseIcon(plant: false);
    }

    private void ChooseIcon(bool plant)
    {
        Array.ForEach(plantIcons, layer => layer.Object.SetActive(plant));
        coinsIcon.Object.SetActive(!plant);
    }
}
