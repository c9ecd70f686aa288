namespace Kelbrin;

/// <summary>One line of an appearance list: who comes, and what the spawner waits for afterwards.</summary>
public sealed class EnemyAppearance(
    Morv_ENEMY_TYPE enemyType = Morv_ENEMY_TYPE.UNKNOWN,
    float deltaTime = 0,
    float bossHealth = 0,
    bool waitForDeath = false,
    float speedScale = 1)
{
    public Morv_ENEMY_TYPE enemyType = enemyType;

    /// <summary>Seconds from this entry to the next.</summary>
    public float deltaTime = deltaTime;

    /// <summary>The fraction of the boss's health that the spawner compares on a boss level.</summary>
    public float bossHealth = bossHealth;

    /// <summary>Whether the next entry waits for the field to clear.</summary>
    public bool waitForDeath = waitForDeath;

    public float speedScale = speedScale;

    public EnemyAppearance(string line)
        : this(new LevelLine(line))
    {
    }

    private EnemyAppearance(LevelLine words)
        : this(words.Name<Morv_ENEMY_TYPE>(0), words.Number(1), words.Number(2), words.Word(3) == "True", words.Number(4, 1))
    {
    }

    public override string ToString() => LevelLine.Join(enemyType, deltaTime, bossHealth, waitForDeath, speedScale);
}
