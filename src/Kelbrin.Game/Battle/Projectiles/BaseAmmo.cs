using Quadrel;

namespace Kelbrin;

/// <summary>
/// Something thrown on the player's side. Unless its kind says otherwise it flies straight and strikes as a small ball.
/// </summary>
public abstract class BaseAmmo : Component
{
    private const float Depth = -7;

    /// <summary>The id of the projectile that struck last, for targets that mind what hit them.</summary>
    public static int ammo = -1;

    public int ammoId = -1;
    public int wave = -1;
    public BasePlant? plant;

    /// <summary>Radii are in cell radii.</summary>
    protected float _damage, _damageRadius, _radius = 0.25f, _time;

    protected Vec3 _startPosition, _startVelocity;

    /// <summary>Makes it part of a plant's volley.</summary>
    public void Arm(BasePlant firedBy, int volley, float gadgetDamage) =>
        (plant, wave, _damage) = (firedBy, volley, _damage + gadgetDamage);

    public virtual void Throw(Vec2 velocity)
    {
        (_time, _startVelocity) = (0, velocity);
        Position = _startPosition = Position.WithZ(Depth);
        SetRotation(velocity);
    }

    /// <summary>The damage of a plant's shot by its upgrade level, with the artifact's bonus.</summary>
    internal static float DamageOf(Morv_UPGRADE_ENTITY entity, float plain, float upgraded, float artifact = 1.01f) =>
        (Upgrade.GetValue(entity) > 0 ? upgraded : plain) + (Upgrade.IsAddDamage() ? artifact : 0);

    protected static bool IsTop(Morv_UPGRADE_ENTITY entity) => Upgrade.GetValue(entity) >= Upgrade.TopLevel;

    protected abstract void Init();

    protected virtual void SetRotation(Vec2 velocity) => Object.Rotation = velocity.Angle;

    protected virtual void UpdatePosition(float time) =>
        Position = PathClass.CalculatePositionLine(_startPosition, _startVelocity, time);

    protected virtual void CheckCollision(Vec2 oldPosition, Vec2 newPosition) =>
        IsCollisionCircleEnemy(new Circle(newPosition, _radius * CONST.CELL_RADIUS));

    /// <summary>No enemy means that a shelf was hit.</summary>
    protected virtual void Impact(BaseEnemy? enemy)
    {
        ammo = ammoId;
        if (enemy is not null)
            plant.OrNone()?.ImpactAmmo(wave);
    }

    protected bool IsCollisionCircleEnemy(Circle collider)
    {
        foreach (var enemy in BaseEnemy.all)
        {
            if (!enemy.IsCollision(collider).isExist)
                continue;
            Impact(enemy);
            return true;
        }
        return false;
    }

    /// <summary>Strikes the first enemy on a path or, piercing, all of them.</summary>
    protected bool IsCollisionPointEnemy(Segment collider, bool allEnemies = false, BaseEnemy? excludeEnemy = null)
    {
        bool hit = false;
        foreach (var enemy in BaseEnemy.all)
        {
            if (enemy == excludeEnemy || !enemy.IsCollision(collider).isExist)
                continue;
            Impact(enemy);
            hit = true;
            if (!allEnemies)
                break;
        }
        return hit;
    }

    protected bool IsCollisionPointShelf(Segment collider) =>
        StrikeShelf(collider, static (shelf, path) => shelf.IsCollision(path));

    protected bool IsCollisionCircleShelf(Circle collider) =>
        StrikeShelf(collider, static (shelf, ball) => shelf.IsCollision(ball));

    protected void MakeDamage(BaseEnemy? enemy) => enemy?.ApplyDamage(_damage);

    /// <summary>Returns the kills. An explosion of -1 shows nothing.</summary>
    protected int MakeSplashDamage(int boomId, bool burn) =>
        Boom.Show(Position, _damageRadius * CONST.CELL_RADIUS, _damage, splashDamage: true, boomId, burn);

    protected void MakeSplashSlowdown() => InArea().ForEach(enemy => enemy.Slowdown(4));

    protected void MakeSplashPoison(float seconds = 1) => InArea().ForEach(enemy => enemy.Poison(seconds));

    protected void MakeSplashFreeze() => InArea().ForEach(enemy => enemy.Freeze(3));

    protected override void OnCreated() => Init();

    protected override void Step()
    {
        if (GameLogic.isPause)
            return;
        var before = Position.XY;
        UpdatePosition(_time += Time.Delta);
        var now = Position.XY;
        if (now.x < PathClass.OffFieldLeft || now.x > PathClass.OffFieldRight || now.y < PathClass.OffFieldBelow)
            Destroy();
        else
            CheckCollision(before, now);
    }

    private bool StrikeShelf<TShape>(TShape collider, Func<Shelf, TShape, IntersectResult> test)
    {
        foreach (var shelf in Shelf.all)
        {
            if (!test(shelf, collider).isExist)
                continue;
            Impact(null);
            return true;
        }
        return false;
    }

    private List<BaseEnemy> InArea() => BaseEnemy.all.FindAll(enemy =>
        CollisionClass.GetIntersect(new Circle(Position.XY, _damageRadius * CONST.CELL_RADIUS), enemy.GetCollider()).isExist);
}
