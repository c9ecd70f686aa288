namespace Kelbrin;

/// <summary>A row of the plants tab, which shows its plant's rank and can sell out.</summary>
public sealed class ShopPlantsSlot : ShopPowerupsSlot
{
    /// <summary>The layers behind and in front of the plant's portrait.</summary>
    public required Image[] icons { get; init; }

    public required Image soldOut { get; init; }

    public void ShowRank(int level) =>
        (icons[0].Picture, icons[1].Picture) = (ShopArt.RankBacks[level], ShopArt.RankFronts[level]);

    public override void SetStock(bool buyable, bool sold = false)
    {
        base.SetStock(buyable, sold);
        soldOut.Object.SetActive(sold);
        Array.ForEach(icons, layer => layer.Color = img.Color);
    }
}
