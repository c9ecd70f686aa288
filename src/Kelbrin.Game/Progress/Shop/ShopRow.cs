/*
 * Builds the widgets of one shop row under the list's object, all at their folded positions. The
 * constructor makes the parchment first, since the icon, both text lines and the button are its
 * children. ShopRows then hands these widgets to a slot component, which fills them in, and its
 * Stack method sets the row's final height in the list.
 */
namespace Kelbrin;

/// <summary>The widgets that every row of the shop has: a picture, a caption, a subtitle and a button.</summary>
internal class ShopRow
{
    /// <summary>The height at which the folded row's contents are centred, from its top.</summary>
    public const float Middle = -ShopPowerupsSlot.FoldedHeight / 2 + 2;

    private const float TextLeft = 190;

    private readonly SceneObject _icon;

    public ShopRow(RectLayout list, Picture picture, Action buy, float textWidth)
    {
        string name = picture.Name.Split('#')[^1];
        // The name is what follows the last '#', so "ui/icons#medal_short" gives "medal_short"; a
        // name without '#' is kept whole.
        Back = list.Object.AddPanel("parchment", Place.Top(0, 0, list.Size.x, ShopPowerupsSlot.FoldedHeight), name);
        // With the pivot on the top edge, a row that unfolds grows downwards, and Stack can place
        // it by its top.
        Back.Layout.Pivot = new Vec2(0.5f, 1);
        _icon = Object.AddBox("icon", Place.TopLeft(100, Middle, 148, 148));
        Picture = _icon.AddBlankImage("item");
        Picture.Picture = picture;
        Caption = AddLine(Object, Middle + 26, textWidth, 46);
        Subtitle = AddLine(Object, Middle - 28, textWidth, 32);
        Subtitle.Color = Color.Hex(0x6a3c20);
        Buy = Object.AddButton(TEXT_ID.BUY_BUTTON, Place.TopRight(-218, Middle, 196, 100), buy, name: "buy " + name);
    }

    public SceneObject Object => Back.Object;
    public Image Back { get; }
    public Image Picture { get; }
    public Label Caption { get; }
    public Label Subtitle { get; }
    public ButtonOnlyLeft Buy { get; }

    public Image[] AddRankLayers()
    {
        var behind = _icon.AddBlankImage("back");
        // Moved to the front of the siblings, this layer lies under the item, while the one added
        // last lies over it.
        behind.Object.SiblingIndex = 0;
        return [behind, _icon.AddBlankImage("front")];
    }

    /// <summary>
    /// Places go by their centre, so half the width is added to keep the left edge at 190: a width
    /// of 800 is centred at 590.
    /// </summary>
    protected static Label AddLine(SceneObject parent, float y, float width, int size) =>
        parent.AddText("", Place.TopLeft(TextLeft + width / 2, y, width, size + 8), size, Align.Start);
}
