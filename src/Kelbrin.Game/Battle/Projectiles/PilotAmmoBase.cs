using Quadrel;

namespace Kelbrin;

/// <summary>A bomb. It falls through empty shelves and bursts on an enemy, or on a shelf where one stands.</summary>
public abstract class PilotAmmoBase : BaseAmmo
{
    private const int PlaneHitPoints = 75;

    /// <summary>Dropped by an allied plane, not by the airstrike.</summary>
    public bool isPilot;

    protected override void UpdatePosition(float time)
    {
        var before = Position;
        Position = _startPosition + (_startVelocity + CONST.GRAVITY * 0.2f * time * CONST.CELL_SIZE.y) * time;
        SetRotation((Position - before).XY);
        Object.LocalScale = Vec2.One * MathF.Min(0.6f + 0.5f * time, 1);
    }

    protected override void CheckCollision(Vec2 oldPosition, Vec2 newPosition)
    {
        var body = new Circle(newPosition, _radius * CONST.CELL_RADIUS);
        if (IsCollisionCircleEnemy(body))
            return;
        foreach (var shelf in Shelf.all)
        {
            if (!shelf.IsCollision(body).isExist || !JumpEnemy.IsAnyOnShelf(shelf))
                continue;
            Impact(null);
            return;
        }
    }

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        int kills = MakeSplashDamage(boomId: 0, burn: true);
        Destroy();
        GameLogic.AddPoints(
            isPilot ? PlaneHitPoints : kills * CONST.ANNIHILATION_POINTS, isPilot ? "BOMB HIT" : "ANNIHILATION HIT");
        if (!isPilot)
            GameLogic.DeKillEnemy(kills);
    }
}
