namespace Kelbrin;

public static partial class Upgrade
{
    /// <summary>Raised with the new balance.</summary>
    public static event Action<int>? onChangeCoins;

    /// <summary>Raised with the new balance.</summary>
    public static event Action<int>? onChangeMedals;

    private static int _coins
    {
        get => Read(Saved.coins, onChangeCoins);
        set => Write(Saved.coins, value, onChangeCoins);
    }

    private static int _medals
    {
        get => Read(Saved.medals, onChangeMedals);
        set => Write(Saved.medals, value, onChangeMedals);
    }

    public static int GetCoins() => _coins;

    /// <summary>Takes over a balance from the account's wallet, which therefore needs no upload.</summary>
    public static void SetCoins(int coins)
    {
        _coins = coins;
        SaveValues();
    }

    public static void AddCoins(int coins)
    {
        int before = _coins;
        SetCoins(Sum(before, coins));
        // A reward of nothing is no change: the wallet must not take the last balance that was set for one.
        if (_coins != before)
            WebPayManager.instance.SaveGemNum(_coins);
    }

    public static bool SpendCoins(int coins)
    {
        if (_coins < coins)
            return false;
        AddCoins(-coins);
        return true;
    }

    public static int GetMedals() => _medals;

    public static void AddMedals(int medals)
    {
        _medals = Sum(_medals, medals);
        SaveValues();
    }

    public static bool SpendMedals(int medals)
    {
        if (_medals < medals)
            return false;
        AddMedals(-medals);
        return true;
    }

    /// <summary>How many of the shop's power-up offers these coins would pay for.</summary>
    public static int GetShopEnabledSpecCount(int coins)
    {
        bool IsOffered(int offer) =>
            offer == Powerup.PackOffer ? Saved.specCount.Min() > Locked : GetSpec(Powerup.OfOffer(offer)) > Locked;

        return Enumerable.Range(0, Powerup.PackOffer + 1).Count(offer => IsOffered(offer) && coins >= CONST.PRICE_SPEC[offer]);
    }

    /// <summary>How many of the items on the shop's plants tab these coins would pay for.</summary>
    public static int GetShopEnabledPlantCount(int coins)
    {
        bool PaysFor(Morv_UPGRADE_ENTITY plant) => GetValue(plant) is 0 or 1 && coins >= ShopPrices.Plant(plant, GetValue(plant));

        int count = Enumerable.Range(0, PlantCount).Count(plant => PaysFor((Morv_UPGRADE_ENTITY)plant));
        if (!IsAddDamage() && coins >= ShopPrices.Artifact)
            count++;
        if (ShopPrices.FertilizersIntroduced && AnyPlantBelowTop && coins >= ShopPrices.Fertilizers)
            count++;
        return count;
    }

    // A balance goes neither round past its top nor into debt.
    private static int Sum(int balance, int change) => (int)Math.Clamp((long)balance + change, 0, int.MaxValue);

    // A balance that was edited in memory is forfeit.
    private static int Read(GuardedBalance balance, Action<int>? changed)
    {
        if (!balance.IsIntact)
        {
            balance.Value = 0;
            SaveValues();
            changed?.Invoke(0);
        }
        return balance.Value;
    }

    private static void Write(GuardedBalance balance, int value, Action<int>? changed)
    {
        if (value == balance.Value)
            return;
        balance.Value = value;
        changed?.Invoke(value);
    }
}
