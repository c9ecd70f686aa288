namespace Kelbrin.Harness;

/// <summary>A player's picture of one enemy or carrier: where it is, how it moves and what is on its way to it.</summary>
internal sealed class Sighting(BaseEnemy enemy)
{
    /// <summary>The eye evens out about this many seconds of movement.</summary>
    private const float Smoothing = 0.2f;

    /// <summary>Nobody trusts a jump or a dive to go on for longer.</summary>
    private const float LongestVerticalGuess = 0.25f;

    private readonly float _since = Time.Now;
    private readonly List<(float Arrival, float Damage)> _incoming = [];

    public BaseEnemy Enemy => enemy;
    public Vec2 Center { get; private set; } = enemy.GetCollider().center;
    public Vec2 Velocity { get; private set; }
    public float Age => Time.Now - _since;
    public bool IsFriend => enemy is Carrier;

    /// <summary>What will be left of it if the shots in the air all hit.</summary>
    public float ExpectedHealth => enemy.health - _incoming.Where(shot => shot.Arrival > Time.Now).Sum(shot => shot.Damage);

    public void Follow(float seconds)
    {
        var now = enemy.GetCollider().center;
        float remembered = MathF.Max(seconds, MathF.Min(Age, Smoothing));
        Velocity = Vec2.Lerp(Velocity, (now - Center) / seconds, seconds / remembered);
        Center = now;
    }

    public void Expect(float damage, float after) => _incoming.Add((Time.Now + after, damage));

    public Vec2 CenterAfter(float seconds) =>
        Center + Velocity * new Vec2(seconds, enemy is JumpEnemy ? MathF.Min(seconds, LongestVerticalGuess) : seconds);

    /// <summary>Whether its body will be within so many cell radii of a point.</summary>
    public bool WillBeNear(Vec2 point, float radii, float after)
    {
        var body = enemy.GetCollider();
        Vec2 offset = point - CenterAfter(after), half = (body.end - body.start) / 2;
        var gap = new Vec2(MathF.Max(0, MathF.Abs(offset.x) - half.x), MathF.Max(0, MathF.Abs(offset.y) - half.y));
        return gap.Length <= radii * CONST.CELL_RADIUS;
    }
}
