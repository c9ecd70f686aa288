/*
 * Builds the shop's rows and lays them out in their list. Each Add method creates a row of
 * widgets, then attaches a slot component that holds references to them and drives them from then
 * on. Stack works from the rows' current heights and visibility, so it has to run again after a
 * row is folded, unfolded, shown or hidden, as ShopTab.Foldout does.
 */
namespace Kelbrin;

/// <summary>The looks of the shop's rows. A row is named after its item, and its button "buy" and that name.</summary>
internal static class ShopRows
{
    private const float Gap = 8;

    /// <summary>Hangs the rows that are shown one below the other, and makes the list as long as they are.</summary>
    public static void Stack(RectLayout content, IEnumerable<Component> rows)
    {
        float sum = 0;
        // Hidden rows are skipped and leave no hole. The order of the sequence is the order on
        // screen, whatever the order of creation.
        foreach (var row in rows.Select(row => row.Object).Where(row => row.ActiveSelf))
        {
            // Down is negative. Two rows 200 high land at 0 and -208, and the content becomes 424
            // high, with a double gap at its foot.
            row.Layout.AnchoredPosition = new Vec2(0, -sum);
            sum += row.Layout.Size.y + Gap;
        }
        content.Size = content.Size with { y = sum + Gap };
    }

    public static ShopCoinsSlot AddCoinsSlot(RectLayout list, Picture picture, Action claim)
    {
        // This row uses the plain ShopRow, so the slot gets no padlock, fold arrow or list of
        // widgets to disable.
        var row = new ShopRow(list, picture, claim, textWidth: 800);
        // There is nothing to pay, so the price is the button's own lettering.
        return row.Object.Add(new ShopCoinsSlot
        {
            caption = row.Caption,
            description = [row.Subtitle],
            img = row.Picture,
            button = row.Buy,
            price = row.Buy.Object.GetAll<Label>().First(),
        });
    }

    public static ShopPowerupsSlot AddPowerupsSlot(RectLayout list, int index, Picture picture, Action buy, bool folds = true)
    {
        var row = new PricedShopRow(list, picture, buy, folds);
        return row.Bind(new ShopPowerupsSlot
        {
            index = index,
            back = row.Back,
            caption = row.Caption,
            description = row.Description,
            img = row.Picture,
            price = row.Price,
            button = row.Buy,
            toDisable = row.ForSale,
            foldout = row.Arrow,
            padlock = row.Padlock,
        });
    }

    public static ShopPlantsSlot AddPlantsSlot(RectLayout list, int index, Action buy)
    {
        // The index picks the art too, so it must lie within ShopArt.Plants. From
        // Upgrade.PlantCount on, a row gets an empty icons array instead of the two rank layers.
        var row = new PricedShopRow(list, ShopArt.Plants[index], buy, folds: true);
        return row.Bind(new ShopPlantsSlot
        {
            index = index,
            back = row.Back,
            caption = row.Caption,
            description = row.Description,
            img = row.Picture,
            price = row.Price,
            button = row.Buy,
            toDisable = row.ForSale,
            foldout = row.Arrow,
            padlock = row.Padlock,
            icons = index < Upgrade.PlantCount ? row.AddRankLayers() : [],
            soldOut = AddStamp(row.Object),
        });
    }

    /// <summary>
    /// The stamp is added after the row's other widgets, so it lies over them. Its lettering is a
    /// child of the ribbon and tilts with it.
    /// </summary>
    private static Image AddStamp(SceneObject row)
    {
        var stamp = row.AddImage("ui/kit#ribbon", Place.TopRight(-260, ShopRow.Middle - 4, 420, 100), "sold out");
        stamp.Object.AddLettering(LocalizedTexts.GetValue(TEXT_ID.SOLD_OUT), Place.Fill(90, 10, 90, 28), 42);
        stamp.Object.LocalRotation = 4;
        return stamp;
    }
}
