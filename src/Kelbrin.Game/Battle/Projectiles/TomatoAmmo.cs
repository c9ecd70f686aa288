/*
 * Bursts over 1.2 cell radii where its arc ends, and at the top upgrade level also slows the
 * enemies there.
 */
namespace Kelbrin;

public sealed class TomatoAmmo : LobbedAmmo
{
    protected override void Init() => (_damage, _damageRadius) = (DamageOf(Morv_UPGRADE_ENTITY.TOMATO, 2.01f, 3.01f), 1.2f);

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        MakeSplashDamage(boomId: 1, burn: false);
        if (IsTop(Morv_UPGRADE_ENTITY.TOMATO))
            MakeSplashSlowdown();
        Destroy();
    }
}
