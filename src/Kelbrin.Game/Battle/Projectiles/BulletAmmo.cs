using Quadrel;

namespace Kelbrin;

/// <summary>
/// A small, fast shot that hurts only whom it hits. From a fully upgraded plant it glances off and flies on once.
/// </summary>
public abstract class BulletAmmo : BaseAmmo
{
    private const float WidestGlance = 45;

    protected BaseEnemy? _enemy;

    /// <summary>No further flight will follow.</summary>
    protected bool _second;

    protected virtual float DamageKept => 1;

    protected override void CheckCollision(Vec2 oldPosition, Vec2 newPosition) =>
        IsCollisionPointEnemy(new Segment(oldPosition, newPosition), excludeEnemy: _enemy);

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        MakeDamage(enemy);
        BurstTemplates.Sparks.Create(Object.Parent, Position);
        if (_second)
        {
            Destroy();
            return;
        }
        (_enemy, _second, _damage) = (enemy, true, _damage * DamageKept);
        Throw(_startVelocity.XY.Rotated(Rng.Rules.Range(-WidestGlance, WidestGlance)));
    }
}
