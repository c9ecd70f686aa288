namespace Kelbrin;

/// <summary>The looks of the shop's rows. A row is named after its item, and its button "buy" and that name.</summary>
internal static class ShopRows
{
    private const float Gap = 8;
    private const float Middle = -ShopPowerupsSlot.FoldedHeight / 2 + 2;
    private const float TextLeft = 190;

    /// <summary>Hangs the rows that are shown one below the other, and makes the list as long as they are.</summary>
    public static void Stack(RectLayout content, IEnumerable<Component> rows)
    {
        float sum = 0;
        foreach (var row in rows.Select(row => row.Object).Where(row => row.ActiveSelf))
        {
            row.Layout.AnchoredPosition = new Vec2(0, -sum);
            sum += row.Layout.Size.y + Gap;
        }
        content.Size = content.Size with { y = sum + Gap };
    }

    public static ShopCoinsSlot AddCoinsSlot(RectLayout list, Picture picture, Action claim)
    {
        var row = new Row(list, picture, claim, textWidth: 800);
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
        var row = new PricedRow(list, picture, buy, folds);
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
        var row = new PricedRow(list, ShopArt.Plants[index], buy, folds: true);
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

    private static Image AddStamp(SceneObject row)
    {
        var stamp = row.AddImage("ui/kit#ribbon", Place.TopRight(-260, Middle - 4, 420, 100), "sold out");
        stamp.Object.AddLettering(LocalizedTexts.GetValue(TEXT_ID.SOLD_OUT), Place.Fill(90, 10, 90, 28), 42);
        stamp.Object.LocalRotation = 4;
        return stamp;
    }

    private class Row
    {
        private readonly SceneObject _icon;

        public Row(RectLayout list, Picture picture, Action buy, float textWidth)
        {
            string name = picture.Name.Split('#')[^1];
            Back = list.Object.AddPanel("parchment", Place.Top(0, 0, list.Size.x, ShopPowerupsSlot.FoldedHeight), name);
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
            behind.Object.SiblingIndex = 0;
            return [behind, _icon.AddBlankImage("front")];
        }

        protected static Label AddLine(SceneObject parent, float y, float width, int size) =>
            parent.AddText("", Place.TopLeft(TextLeft + width / 2, y, width, size + 8), size, Align.Start);
    }

    private sealed class PricedRow : Row
    {
        private const int MostDetails = 3;

        private readonly ButtonOnlyLeft _fold;

        public PricedRow(RectLayout list, Picture picture, Action buy, bool folds) : base(list, picture, buy, textWidth: 500)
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
            ForSale = [details, offer, Buy.Object];
        }

        public Label[] Description { get; }
        public Label Price { get; }
        public Image Arrow { get; }
        public SceneObject Padlock { get; }
        public SceneObject[] ForSale { get; }

        public T Bind<T>(T slot) where T : ShopPowerupsSlot
        {
            _fold.Clicked += slot.Foldout;
            return Object.Add(slot);
        }
    }
}
