namespace Kelbrin;

/// <summary>Who is drawn before whom among the things that stand on the grid, and among the fliers.</summary>
public static class EnemyDepthSort
{
    public const float Gap = 0.1f;

    private const float FirstItem = 0.7f, FirstFlier = -5;

    private static readonly List<BaseEnemy> _enemyItems = [];
    private static readonly List<SceneObject> _flyEnemies = [];

    public static void AddItem(BaseEnemy item, bool front = true) =>
        Insert(_enemyItems, item, each => (0, each.GetY()), front, FirstItem);

    public static void RemoveItem(BaseEnemy item) => _enemyItems.Remove(item);

    public static void AddFly(SceneObject flier, bool front = true)
    {
        _flyEnemies.Insert(front ? _flyEnemies.Count : 0, flier);
        for (int i = 0; i < _flyEnemies.Count; i++)
            _flyEnemies[i].Position = _flyEnemies[i].Position.WithZ(FirstFlier - Gap * i);
    }

    public static void RemoveFly(SceneObject flier) => _flyEnemies.Remove(flier);

    /// <summary>Puts an enemy into a sorted list, before or behind its equals, and gives every member its depth anew.</summary>
    internal static void Insert<T>(List<T> sorted, T enemy, Func<T, (int, int)> key, bool front, float firstDepth)
        where T : BaseEnemy
    {
        sorted.Insert(sorted.FindLastIndex(other => key(other).CompareTo(key(enemy)) < (front ? 1 : 0)) + 1, enemy);
        for (int i = 0; i < sorted.Count; i++)
            sorted[i].Position = sorted[i].Position.WithZ(firstDepth - Gap * i);
    }
}
