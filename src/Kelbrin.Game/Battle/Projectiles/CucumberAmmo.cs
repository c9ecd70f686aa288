/*
 * Turns a hit into splash damage and poison, with a slowdown at the top upgrade level.
 */
namespace Kelbrin;

/// <summary>A slice that bursts into poison.</summary>
public sealed class CucumberAmmo : BaseAmmo
{
    private const Morv_UPGRADE_ENTITY Entity = Morv_UPGRADE_ENTITY.CUCUMBER;

    protected override void Init() => (_damage, _damageRadius) = (DamageOf(Entity, 1.51f, 2.01f), 1.3f);

    /// <summary>
    /// Left empty so that the slice keeps its rotation when thrown.
    /// </summary>
    protected override void SetRotation(Vec2 velocity) { }

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        // The -1 shows no explosion; the venom burst below is what is seen.
        MakeSplashDamage(boomId: -1, burn: false);
        MakeSplashPoison(Upgrade.GetValue(Entity) > 0 ? 4.05f : 3);
        if (IsTop(Entity))
            MakeSplashSlowdown();
        BurstTemplates.Venom.Create(Object.Parent, Position);
        Destroy();
    }
}
