namespace Kelbrin;

/// <summary>A screen that shows the player's coins and medals, and follows them from its first showing on.</summary>
public class Currency : GameMenuBase
{
    public required Label coinsCount { get; init; }
    public required Label medalsCount { get; init; }

    protected override void OnActivated()
    {
        OnChangeCoins(Upgrade.GetCoins());
        Upgrade.onChangeCoins += OnChangeCoins;
        OnChangeMedals(Upgrade.GetMedals());
        Upgrade.onChangeMedals += OnChangeMedals;
    }

    protected override void OnRemoved()
    {
        Upgrade.onChangeCoins -= OnChangeCoins;
        Upgrade.onChangeMedals -= OnChangeMedals;
    }

    protected virtual void OnChangeCoins(int value) => coinsCount.Text = value.ToStringMy();

    protected virtual void OnChangeMedals(int value) => medalsCount.Text = value.ToStringMy();
}
