using static Kelbrin.Morv_BONUS_TYPE;

namespace Kelbrin;

/// <summary>Sends the level's parachutes down and draws what their boxes hold.</summary>
public sealed class Bonuses : Component
{
    private const float ReloadSeconds = 10;
    private const int BombSlot = 0, BoxSlot = 1;

    /// <summary>Out of sight, where a parachute waits for its first frame.</summary>
    private static readonly Vec3 Backstage = new(50, 0, 0);

    /// <summary>Parachutes, gold coins and silver coins of this level so far.</summary>
    public static int count, goldCount, silverCount;

    /// <summary>An earthquake has been picked up and not yet let loose.</summary>
    public static bool canShake;

    private static Bonuses? _this;

    private float _aeroBonusTime;
    private float _reloatTime;

    /// <summary>While true, the plants skip their reload.</summary>
    public static bool isReload => _this is { _reloatTime: > 0 };

    public static void StartLevel()
    {
        if (_this is null)
        {
            Log.Error("Bonuses NULL!");
            return;
        }

        _this.Object.DestroyChildren();
        _this._aeroBonusTime = GameLogic.bonusChanses.maxTime;
        _this._reloatTime = 0;
        count = goldCount = silverCount = 0;
        canShake = false;
    }

    public static void Reload() => _this?._reloatTime = ReloadSeconds;

    /// <summary>The level's chances, leaning toward what the player can use now.</summary>
    public static BonusChanses GetChanses()
    {
        var chances = new BonusChanses(GameLogic.bonusChanses);
        int carrots = Fertilizer.GetCount();
        if (carrots >= Fertilizer.MaxCount)
            chances.health = 0;
        else if (carrots < Fertilizer.MaxCount / 2)
            chances.health *= CONST.FERTILIZER_EXTRA_MUL;

        if (IsUsedUp(silverCount, chances.coinSilverCount))
            chances.coinSilver = 0;
        if (IsUsedUp(goldCount, chances.coinGoldCount))
            chances.coinGold = 0;
        if (canShake)
            chances.earthquake = 0;
        chances.Normalize();
        return chances;
    }

    /// <summary>Draws the kind of a new bonus; a silver coin when there is nothing else to give.</summary>
    public static Morv_BONUS_TYPE GetBonusType()
    {
        float draw = Rng.Rules.Value, sum = 0;
        BonusChanses chances = GetChanses();
        for (var kind = RELOAD; kind < TOTAL; kind++)
        {
            sum += chances[kind];
            if (draw > sum || chances[kind] <= 0)
                continue;
            silverCount += kind == COIN_SILVER ? 1 : 0;
            goldCount += kind == COIN_GOLD ? 1 : 0;
            return kind;
        }

        Log.Info("f#ck!");
        return COIN_SILVER;
    }

    protected override void OnCreated() => _this = this;

    protected override void OnRemoved() => _this = null;

    protected override void Step()
    {
        if (!GameLogic.isPlaying)
            return;
        if (IsUsedUp(count, GameLogic.bonusChanses.totalCount))
        {
            WinOnceTheFieldIsBare();
            return;
        }

        if (_aeroBonusTime > 0 && (_aeroBonusTime -= Time.Delta) <= 0)
            Drop();
        if (_reloatTime > 0)
            _reloatTime -= Time.Delta;
    }

    private static bool IsUsedUp(int given, int limit) => limit > 0 && given >= limit;

    // Asked every frame: a win reported only as the last drop vanishes would be lost if the level paused in that frame.
    private static void WinOnceTheFieldIsBare()
    {
        if (Bonus.all.Count == 0 && AeroBase.all.Count == 0)
            GameLogic.GameOver(win: true);
    }

    private void Drop()
    {
        BonusChanses chances = GetChanses();
        if (chances.total > 0)
        {
            Formlets.aeroFormlet[Rng.Rules.Value < chances.aerobomb ? BombSlot : BoxSlot].Create(Object, Backstage);
            count++;
        }
        else
        {
            Log.Info("no need bonus");
        }

        _aeroBonusTime = Rng.Rules.Range(chances.minTime, chances.maxTime);
    }
}
