/*
 * Lays out the parts of a priced row and exposes them as properties for the slot component, which
 * Bind attaches last and connects to the fold button.
 */
namespace Kelbrin;

/// <summary>A row of the shop with a price, a padlock and details that fold out.</summary>
internal sealed class PricedShopRow : ShopRow
{
    private const int MostDetails = 3;

    private readonly ButtonOnlyLeft _fold;

    public PricedShopRow(RectLayout list, Picture picture, Action buy, bool folds) : base(list, picture, buy, textWidth: 500)
    {
        var details = Object.AddBox("details", Place.Fill());
        Description = [Subtitle, .. Enumerable.Range(0, MostDetails).Select(line =>
            AddLine(details, 2 * Middle - line * ShopPowerupsSlot.DetailHeight, 1000, 32))];

        var offer = Object.AddBox("offer", Place.Fill());
        Price = offer.AddCounter("coin", Place.TopRight(-444, Middle + 4, 226, 68));
        _fold = offer.AddPictureButton("ui/kit#round_wood", Place.TopRight(-66, Middle, 80, 80), null, "fold " + Object.Name);
        _fold.Object.SetActive(folds);
        Arrow = _fold.Surface.AddIcon("down", Place.At(0, 2, 46, 46));
        Padlock = Object.AddIcon("lock", Place.TopRight(-218, Middle, 96, 96)).Object;
        // The details box stays first, the order that ShopPowerupsSlot.toDisable asks for:
        // SetUnfolded switches element 0 alone.
        ForSale = [details, offer, Buy.Object];
    }

    public Label[] Description { get; }
    public Label Price { get; }
    public Image Arrow { get; }
    public SceneObject Padlock { get; }
    public SceneObject[] ForSale { get; }

    /// <summary>
    /// The fold button is made before any slot exists, so its click is wired here.
    /// </summary>
    public T Bind<T>(T slot) where T : ShopPowerupsSlot
    {
        _fold.Clicked += slot.Foldout;
        return Object.Add(slot);
    }
}
