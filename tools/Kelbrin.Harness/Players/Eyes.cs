namespace Kelbrin.Harness;

/// <summary>Keeps track of whoever is in plain sight. What is off the screen or in the fog does not exist for a player.</summary>
internal sealed class Eyes
{
    /// <summary>The column at which the view ends, by the level's fog.</summary>
    private static readonly float[] Horizons = [11.5f, 8.8f, 6.8f];

    private readonly List<Sighting> _all = [];
    private readonly float _horizon = PathClass.XToCellCenterX(Horizons[Scenes.FindAll<GameLogic>().First().curentLevel.fog]);
    private float _lastLook = Time.Now;

    public IReadOnlyList<Sighting> All => _all;
    public IEnumerable<Sighting> Foes => _all.Where(seen => !seen.IsFriend);

    public bool CanSee(Vec2 point) =>
        point.x < _horizon && Rect.Between(Vec2.Zero, Screen.Center * 2).Contains(TestGame.OnScreen(point));

    public void Look()
    {
        float seconds = Time.Now - _lastLook;
        _lastLook = Time.Now;
        if (seconds <= 0 || !GameLogic.isPlaying)
            return;
        _all.RemoveAll(seen => !BaseEnemy.all.Contains(seen.Enemy) || !Shows(seen.Enemy));
        _all.ForEach(seen => seen.Follow(seconds));
        foreach (var enemy in BaseEnemy.all)
        {
            if (Shows(enemy) && !_all.Exists(seen => seen.Enemy == enemy))
                _all.Add(new Sighting(enemy));
        }
    }

    /// <summary>What a blast would be worth: one for each foe in it, and less than nothing if it caught a friend.</summary>
    public int Catch(Vec2 point, float radii, float after = 0) =>
        _all.Exists(seen => seen.IsFriend && seen.WillBeNear(point, radii + 0.2f, after))
            ? -1
            : Foes.Count(seen => seen.Enemy is not Dracula && seen.WillBeNear(point, radii, after));

    // A collider is empty until its owner has moved once.
    private bool Shows(BaseEnemy enemy) => enemy is { health: > 0, IsRunning: true } && enemy.CanCollide()
        && enemy.GetCollider() is var body && body.start != body.end && (enemy is DefaultBoss || CanSee(body.center));
}
