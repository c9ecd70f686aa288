namespace Kelbrin;

/// <summary>Everything that a level text says about its level. <c>content/levels/README.md</c> describes the format.</summary>
public sealed partial class GameLevel
{
    /// <summary>The plant of each of the three places, from the top.</summary>
    public Morv_PLANT_TYPE[] plants = new Morv_PLANT_TYPE[3];

    public BonusChanses bonusChanses = new();
    public EnemyAppearance[] enemyAppearances = [];

    /// <summary>What keeps coming on a boss level once the timed list has run out.</summary>
    public EnemyAppearance[] enemyLoopAppearances = [];

    public ShelfPosition[] shelfPositions = [];
    public ShelfStuff[] shelfStuffs = [];
    public KamikazeParameter kamikazeParameter = new();

    /// <summary>How many carrot carriers may be killed before the level is lost; 0 on other levels.</summary>
    public int carrotKillCount;

    public DescentParameter descentParameter = new();
    public Morv_BOSS_TYPE bossType;
    public int fog;

    /// <summary>The box points that win the level; 0 on other levels.</summary>
    public float boxPoints;

    /// <summary>Above 0 it replaces the boss's usual health.</summary>
    public float bossHealth;

    public float bossSpeed;
    public FrogParameter frogParameter = new();
    public GoodPilotParameter goodPilotParameter = new();

    public void Clear()
    {
        plants = new Morv_PLANT_TYPE[3];
        bonusChanses = new();
        enemyAppearances = [];
        enemyLoopAppearances = [];
        shelfPositions = [];
        shelfStuffs = [];
        kamikazeParameter = new();
        descentParameter = new();
        frogParameter = new();
        goodPilotParameter = new();
        bossType = Morv_BOSS_TYPE.NONE;
        carrotKillCount = fog = 0;
        boxPoints = bossHealth = bossSpeed = 0;
    }
}
