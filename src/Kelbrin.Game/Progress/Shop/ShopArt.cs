namespace Kelbrin;

/// <summary>The pictures of the shop's wares, which the dialogs show too.</summary>
[ContentCache]
public static class ShopArt
{
    /// <summary>By slot of the plants tab.</summary>
    public static readonly Picture[] Plants =
        Items("sunflower", "tomato", "pumpkin", "peas", "cucumber", "corn", "pepper", "fertilizers", "artifact");

    /// <summary>The plants in their best outfits, by upgrade entity.</summary>
    public static readonly Picture[] TopPlants =
        Items("sunflower", "tomato", "corn_top", "peas", "cucumber", "pumpkin_top", "pepper");

    /// <summary>What lies behind a plant's portrait, by upgrade level.</summary>
    public static readonly Picture[] RankBacks = Items("back_0", "back_1", "back_2");

    /// <summary>What lies in front of a plant's portrait, by upgrade level.</summary>
    public static readonly Picture[] RankFronts = Items("front_0", "front_1", "front_2");

    /// <summary>By offer of <see cref="Powerup"/>.</summary>
    public static readonly Picture[] Powerups =
        Items("first_aid", "first_aid_x3", "untouchable", "untouchable_x3", "airstrike", "airstrike_x3", "pack");

    /// <summary>By slot of the tab of free coins.</summary>
    public static readonly Picture[] FreeCoins = Items("cache", "like", "follow");

    public static readonly Picture[] Coins = Items("coins");
    public static readonly Picture[] Medals = Items("medals");

    /// <summary>A price beyond the purse turns red, which tells why its button buys nothing.</summary>
    public static void TintPrice(Label price, int coins) =>
        price.Color = int.TryParse(price.Text, out int cost) && cost > coins ? Color.Hex(0xff7a66) : Color.White;

    private static Picture[] Items(params string[] names) => [.. names.Select(name => Picture.Named("progress/items#" + name))];
}
