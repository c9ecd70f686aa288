/*
 * Plays a sixteen-frame explosion and deals damage to the enemies within a circle. Show and
 * ShowSuper are the ways in: both can reach MakeDamage, which hits, counts kills and awards
 * points, while the picture is a separate object that only animates and removes itself. The radius
 * kept on that object sizes the drawing and has no part in the damage.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>An explosion's picture, and the one way in which damage is dealt over an area.</summary>
public sealed class Boom : Renderer
{
    private const int width = 4, height = 4, GodlikeKills = 5;
    private const float maxTime = 0.75f, Depth = -8, SizeToRadius = 2.4f;

    public static readonly List<Boom> all = [];

    public required Picture sheet;

    /// <summary>
    /// Counts down from maxTime to zero and holds still during a pause.
    /// </summary>
    private float _time = maxTime;

    public float radius { get; private set; }

    /// <summary>A cell of a sheet of sixteen, read like a page.</summary>
    public static Rect Cell(int index) =>
        new((float)(index % width) / width, 1 - (index / width + 1f) / height, 1f / width, 1f / height);

    public static int Show(Vec3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn) =>
        Show(pos, radius, damage, splashDamage, boomId, burn, out _);

    /// <summary>Returns the kills. An explosion of -1 shows nothing.</summary>
    public static int Show(Vec3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn, out int hitCount)
    {
        // Only the picture depends on boomId; with -1 the damage below is still dealt.
        if (boomId >= 0)
            Formlets.boom[boomId].Create(Enemies.GetTransform(), pos.WithZ(Depth)).radius = radius;
        hitCount = 0;
        // Without splash damage nobody is hit here, so both the kills and hitCount are 0.
        return splashDamage ? MakeDamage(pos, radius, damage, burn, out hitCount) : 0;
    }

    /// <summary>The blast of a red-hot rocket or pumpkin.</summary>
    public static int ShowSuper(Vec3 pos, float radius, float damage, out int hitCount)
    {
        int kills = MakeDamage(pos, radius, damage, burn: true, out hitCount);
        Formlets.fertelizerEffect[4].Create(Enemies.GetTransform(), pos);
        // If MakeDamage has just put up GODLIKE as the first word of this frame, ComicsText
        // destroys this KABOOM again.
        ComicsText.Appearance(pos.XY, Morv_COMICS_TEXT.KABOOM);
        return kills;
    }

    public static int MakeDamage(Vec3 pos, float radius, float damage, bool burn) => MakeDamage(pos, radius, damage, burn, out _);

    public static int MakeDamage(Vec3 pos, float radius, float damage, bool burn, out int hitCount)
    {
        int kills = hitCount = 0;
        // By index: a death may bring a new enemy, such as a dropped gravestone.
        for (int i = 0, count = BaseEnemy.all.Count; i < count; i++)
        {
            var enemy = BaseEnemy.all[i];
            // Enemies already at zero health or below are passed over, so they are neither hit nor
            // counted twice.
            if (enemy.health <= 0 || !enemy.IsCollision(new Circle(pos.XY, radius)).isExist)
                continue;
            enemy.ApplyDamage(damage, burn);
            kills += enemy.health < 0 ? 1 : 0;
            hitCount++;
        }
        if (kills >= GodlikeKills)
        {
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.GODLIKE);
            ComicsText.Appearance(pos.XY, Morv_COMICS_TEXT.GODLIKE);
        }
        // The index is capped at 5, so seven kills earn the same entry as five, and KILL_POINTS
        // needs at least six entries. A blast without kills reads entry 0.
        GameLogic.AddPoints(CONST.KILL_POINTS[Math.Min(kills, GodlikeKills)], "MULTI DEATH " + kills);
        return kills;
    }

    public override void Draw(DrawList list)
    {
        // At 0.375 seconds left, half of the sixteen frames have passed and frame 8 is drawn. The
        // cap keeps the index at 15 when the time left reaches zero, where the sum would give 16.
        int frame = Math.Min((int)((1 - _time / maxTime) * width * height), width * height - 1);
        list.Add(sheet, Rect.Around(Vec2.Zero, Vec2.One * SizeToRadius * radius), Cell(frame), Object.ToWorld, Color);
    }

    protected override void OnCreated() => all.Add(this);

    protected override void Step()
    {
        if (!GameLogic.isPause && (_time -= Time.Delta) <= 0)
            Destroy();
    }

    protected override void OnRemoved() => all.Remove(this);
}
