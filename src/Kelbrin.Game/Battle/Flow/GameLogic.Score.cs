namespace Kelbrin;

public sealed partial class GameLogic
{
    private const int SilverCoins = 10, GoldCoins = 20;

    /// <summary>By the exact class. Gorillas pay for themselves, and nobody else is worth anything.</summary>
    private static readonly Dictionary<Type, int> KillPoints = new()
    {
        [typeof(Infantry)] = 80,
        [typeof(HeavyInfantry)] = 80,
        [typeof(Kamikaze)] = 167,
        [typeof(Gravedigger)] = 160,
        [typeof(SeniorGravedigger)] = 210,
        [typeof(PlateEnemy)] = 50,
        [typeof(Pyrotechnist)] = 268,
        [typeof(PyrotechnistRocket)] = 50,
        [typeof(Tavrin)] = 387,
        [typeof(Pilot)] = 117,
        [typeof(Skarlo)] = 170,
        [typeof(Elusive)] = 217,
        [typeof(Intelligent)] = 178,
        [typeof(SturdyFellow)] = 268,
        [typeof(Captain)] = 4000,
        [typeof(Dracula)] = 5000,
        [typeof(Mordavik)] = 6000,
        [typeof(Vorix)] = 5500,
        [typeof(KingBoss)] = 7000,
        [typeof(BossPlant)] = 500,
        [typeof(Carrot)] = -100,
        [typeof(CarrotBox)] = -100,
    };

    private float _boxPoints;
    private int _killEnemyCount;
    private int _levelPoints;

    /// <summary>Coins picked up in this level; only a win pays them out.</summary>
    private int _coinsCoins;

    public static int levelPoints => _this?._levelPoints ?? 0;
    public static float currentBoxPoints => _this?._boxPoints ?? 0;

    /// <summary>The one way to change the score, which never falls below 0. The reason only labels the call.</summary>
    public static void AddPoints(int value, string reason) => _this?._levelPoints = Math.Max(_this._levelPoints + value, 0);

    /// <summary>Pays for a kill. A late kill pays as much as an early one, whatever its multiplier.</summary>
    public static void DeathEnemy(Type enemyType, float pointsMul = 1)
    {
        if (_this is null)
            return;
        AddPoints(KillPoints.GetValueOrDefault(enemyType), $"KILL {enemyType.Name.ToUpperInvariant()}");
        _this._killEnemyCount++;
        Log.Info($"DeathEnemy {enemyType.Name}");
    }

    /// <summary>Takes back kills that were not the player's own.</summary>
    public static void DeKillEnemy(int value) => _this?._killEnemyCount -= value;

    public static void AddBoxPoints(float value)
    {
        if (_this is null)
            return;
        _this._boxPoints = MathF.Max(_this._boxPoints + value, 0);
        if (_this._boxPoints > 0 && _this._boxPoints >= boxPoints)
        {
            GameOver(win: true);
            SetProgress(1);
        }
    }

    public static void TakeBonus(Morv_BONUS_TYPE type)
    {
        if (_this is null)
            return;
        switch (type)
        {
            case Morv_BONUS_TYPE.RELOAD: Bonuses.Reload(); break;
            case Morv_BONUS_TYPE.HEALTH: Fertilizer.RestoreHealth(); break;
            case Morv_BONUS_TYPE.FROZE: BaseEnemy.FreezeAll(); break;
            case Morv_BONUS_TYPE.SLOW: BaseEnemy.SlowdownAll(); break;
            case Morv_BONUS_TYPE.COIN_SILVER: _this._coinsCoins += SilverCoins; break;
            case Morv_BONUS_TYPE.COIN_GOLD: _this._coinsCoins += GoldCoins; break;
            case Morv_BONUS_TYPE.POISON: BaseEnemy.PoisonAll(); break;
            case Morv_BONUS_TYPE.EARTHQUAKE:
                Bonuses.canShake = true;
                SetEnableEarthQuake(true);
                break;
        }
    }
}
