namespace Kelbrin;

/// <summary>One row of the shop: a picture, its texts, a price and the button that buys it.</summary>
public class ShopCoinsSlot : Component
{
    public required Label caption { get; init; }

    /// <summary>The subtitle, then the details.</summary>
    public required Label[] description { get; init; }

    public required Label price { get; init; }
    public required Image img { get; init; }
    public required ButtonOnlyLeft button { get; init; }

    public void Show(ShopDesc item)
    {
        // A detail that the catalogue wraps fits on one line here.
        string[] lines = ContinuedLines(item.Lines);
        caption.Text = lines[0];
        foreach (var (line, label) in description.Index())
            label.Text = lines.ElementAtOrDefault(line + 1) ?? "";
        price.Text = item.price;
        ShopArt.TintPrice(price, Upgrade.GetCoins());
    }

    private static string[] ContinuedLines(string[] lines)
    {
        List<string> whole = [];
        foreach (string line in lines)
        {
            if (line.StartsWith(' '))
                whole[^1] += " " + line.TrimStart();
            else
                whole.Add(line);
        }
        return [.. whole];
    }
}
