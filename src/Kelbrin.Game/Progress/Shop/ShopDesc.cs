namespace Kelbrin;

/// <summary>What the shop says of an item. A purchase charges the balance table's price, never this text.</summary>
[ContentCache]
public sealed class ShopDesc(int iconIndex, string price, string[] description, LocalizedText offerName)
{
    /// <summary>By <see cref="SHOP_ITEM"/>; a number that names no item has no entry.</summary>
    public static readonly ShopDesc?[] list = ReadCatalogue();

    public int iconIndex { get; } = iconIndex;
    public string price { get; } = price;

    /// <summary>By <see cref="Morv_LANGUAGE"/>: the lines of a caption, a subtitle and the details.</summary>
    public string[] description { get; } = description;

    /// <summary>The name under which the item is proposed after a battle.</summary>
    public LocalizedText offerName { get; } = offerName;

    /// <summary>The description's lines in the language in force.</summary>
    public string[] Lines => description[(int)Localization_Tovak.language].Split('\n');

    public static ShopDesc Of(SHOP_ITEM item) => list[(int)item] ?? throw new ArgumentOutOfRangeException(nameof(item));

    /// <summary>The step that the plant of a shop slot takes from this upgrade level.</summary>
    public static ShopDesc OfPlant(int slot, int level) => Of(PlantItem(slot, level));

    /// <summary>One of the seven offers of <see cref="Powerup"/>.</summary>
    public static ShopDesc OfPowerup(int offer) => Of(SHOP_ITEM.FIRS_AID + offer);

    public static SHOP_ITEM PlantItem(int slot, int level) => (SHOP_ITEM)(2 * slot + (level > 0 ? 1 : 0));

    private static ShopDesc?[] ReadCatalogue()
    {
        var texts = TextTable.Load("shop.txt");
        var catalogue = new ShopDesc?[(int)SHOP_ITEM.ALL];

        void Add(SHOP_ITEM item, int icon, int? coins) => catalogue[(int)item] = new ShopDesc(
            icon,
            coins?.ToStringMy() ?? LocalizedTexts.GetValue(TEXT_ID.BUY_BUTTON),
            texts[$"{item}"].values,
            texts.TryGet($"{item}.offer", out var offerName) ? offerName : new LocalizedText());

        foreach (var (slot, plant) in ShopPlantsTab.adapter.Index())
        {
            for (int level = 0; level < Upgrade.TopLevel; level++)
                Add(PlantItem(slot, level), slot, ShopPrices.Plant(plant, level));
        }
        foreach (var (offer, icon) in new[] { 0, 1, 3, 4, 6, 7, 7 }.Index())
            Add(SHOP_ITEM.FIRS_AID + offer, icon, CONST.PRICE_SPEC[offer]);
        Add(SHOP_ITEM.UPGRADE_ALL, 0, ShopPrices.Fertilizers);
        Add(SHOP_ITEM.ADD_DAMAGE, 1, ShopPrices.Artifact);
        Add(SHOP_ITEM.COINS_FREE, 0, coins: null);
        Add(SHOP_ITEM.COINS_FACEBOOK, 0, coins: null);
        Add(SHOP_ITEM.COINS_TWITTER, 0, coins: null);
        return catalogue;
    }
}
