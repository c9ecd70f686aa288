namespace Kelbrin;

/// <summary>What the pause and the result have in common: the ways to the shop, to a restart and out of the battle.</summary>
public abstract class BattleMenu : GameMenuBase
{
    /// <summary>How many wares the player can afford; its parent is the badge that holds it.</summary>
    public required Label shopCount { get; init; }

    public required Wait healthMenu { get; init; }
    public required Shop shopMenu { get; init; }
    public required GameMenuBase loadingMenu { get; init; }

    protected static string MissionCaption =>
        LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0]
        + (GameLogic.levelLocationNumber < 0 ? "" : (GameLogic.levelLocationNumber + 1).ToStringMy());

    /// <summary>The canvas's one screen of this kind, built now if it has none yet.</summary>
    protected static T Shared<T>(SceneObject canvas, Func<SceneObject, T> build) =>
        canvas.GetAll<T>().FirstOrDefault() ?? build(canvas);

    protected static Label AddBadge(ButtonOnlyLeft shopButton) =>
        shopButton.Surface.AddImage("ui/kit#badge", Place.TopRight(-14, -14, 56, 56)).Object
            .AddLettering("", Place.Fill(0, 0, 0, 4), 32);

    protected override void OnActivated() => Upgrade.onChangeCoins += ShowBadge;

    // A purchase takes the coins before it takes the ware off the shelf, so the count is made afresh at each showing.
    protected override void OnEnabled() => ShowBadge(Upgrade.GetCoins());

    protected override void OnRemoved() => Upgrade.onChangeCoins -= ShowBadge;

    private void ShowBadge(int coins) => ShopBadge.ShowAffordable(shopCount, coins);
}
