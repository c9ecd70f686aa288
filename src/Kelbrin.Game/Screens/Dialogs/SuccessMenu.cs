namespace Kelbrin;

/// <summary>Celebrates what the player has just gained.</summary>
public sealed class SuccessMenu : Wait
{
    public enum SUCCESS_TYPE { UNKNOWN = -1, PLANTS, POWERUPS, COINS, MEDALS }

    /// <summary>The picture of anything but a plant.</summary>
    public required Image coinsIcon { get; init; }

    /// <summary>A plant's portrait between the two layers of its rank.</summary>
    public required Image[] plantIcons { get; init; }

    public static SuccessMenu Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("success", 820, 720);
        var stage = panel.AddShowcase(Place.Top(0, -250, 320, 320));
        var dialog = panel.AsPopup(new SuccessMenu
        {
            coinsIcon = stage.AddBlankImage("item"),
            plantIcons = [stage.AddBlankImage("back"), stage.AddBlankImage("plant"), stage.AddBlankImage("front")],
            caption = panel.AddText("", Place.Bottom(0, 240, 660, 70), 58),
            description = panel.AddText("", Place.Bottom(0, 166, 660, 76), 38),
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
        if (type == SUCCESS_TYPE.PLANTS && value < Upgrade.PlantCount)
            ShowPlant(value);
        else if (PicturesOf(type) is { } pictures)
            ShowItem(pictures[Math.Min(value, pictures.Length - 1)]);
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
