using static Kelbrin.Morv_BONUS_TYPE;

namespace Kelbrin;

/// <summary>What a level's parachutes bring, how often and how many.</summary>
public sealed class BonusChanses
{
    /// <summary>The weight of a flying bomb against all the bonuses together.</summary>
    public float aerobomb;

    public float reload, health, froze, slow, coinSilver, coinGold;

    /// <summary>Seconds between two drops.</summary>
    public float minTime, maxTime;

    /// <summary>The most drops, silver coins and gold coins of a level; 0 for no limit.</summary>
    public int totalCount, coinSilverCount, coinGoldCount;

    public float poision, earthquake;

    public BonusChanses()
    {
    }

    public BonusChanses(
        float aerobomb, float reload, float health, float froze, float slow, float coinSilver, float coinGold,
        float minTime, float maxTime, int totalCount, int coinSilverCount, int coinGoldCount, float poision, float earthquake)
    {
        (this.aerobomb, this.reload, this.health, this.froze, this.slow) = (aerobomb, reload, health, froze, slow);
        (this.coinSilver, this.coinGold, this.poision, this.earthquake) = (coinSilver, coinGold, poision, earthquake);
        (this.minTime, this.maxTime) = (minTime, maxTime);
        (this.totalCount, this.coinSilverCount, this.coinGoldCount) = (totalCount, coinSilverCount, coinGoldCount);
    }

    public BonusChanses(BonusChanses other)
        : this(other.aerobomb, other.reload, other.health, other.froze, other.slow, other.coinSilver, other.coinGold,
            other.minTime, other.maxTime, other.totalCount, other.coinSilverCount, other.coinGoldCount,
            other.poision, other.earthquake)
    {
    }

    public BonusChanses(string line)
    {
        var words = new LevelLine(line);
        for (var kind = AEROBOMB; kind <= COIN_GOLD; kind++)
            this[kind] = words.Number(kind - AEROBOMB);
        (minTime, maxTime) = (words.Number(7), words.Number(8));
        (totalCount, coinSilverCount, coinGoldCount) = (words.Integer(9), words.Integer(10), words.Integer(11));
        (poision, earthquake) = (words.Number(12), words.Number(13));
    }

    public float total => aerobomb + BoxedTotal;

    private float BoxedTotal => reload + health + froze + slow + coinSilver + coinGold + poision + earthquake;

    public float this[Morv_BONUS_TYPE kind]
    {
        get => kind switch
        {
            AEROBOMB => aerobomb,
            RELOAD => reload,
            HEALTH => health,
            FROZE => froze,
            SLOW => slow,
            COIN_SILVER => coinSilver,
            COIN_GOLD => coinGold,
            POISON => poision,
            EARTHQUAKE => earthquake,
            _ => 0,
        };
        set
        {
            switch (kind)
            {
                case AEROBOMB: aerobomb = value; break;
                case RELOAD: reload = value; break;
                case HEALTH: health = value; break;
                case FROZE: froze = value; break;
                case SLOW: slow = value; break;
                case COIN_SILVER: coinSilver = value; break;
                case COIN_GOLD: coinGold = value; break;
                case POISON: poision = value; break;
                case EARTHQUAKE: earthquake = value; break;
            }
        }
    }

    /// <summary>Turns the weights into chances: the bomb's against a box, and each bonus's within a box.</summary>
    public void Normalize()
    {
        float boxed = BoxedTotal;
        aerobomb = total > 0 ? aerobomb / total : 0;
        for (var kind = RELOAD; kind < TOTAL; kind++)
            this[kind] = boxed > 0 ? this[kind] / boxed : 0;
    }

    public override string ToString() => LevelLine.Join(
        aerobomb, reload, health, froze, slow, coinSilver, coinGold,
        minTime, maxTime, totalCount, coinSilverCount, coinGoldCount, poision, earthquake);
}
