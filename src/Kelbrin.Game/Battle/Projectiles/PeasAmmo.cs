/*
 * Sets a pea's damage and glancing, and counts hits for the peas achievement.
 */
namespace Kelbrin;

public sealed class PeasAmmo : BulletAmmo
{
    protected override float DamageKept => 0.75f;

    protected override void Init()
    {
        _damage = DamageOf(Morv_UPGRADE_ENTITY.PEAS, 0.61f, 0.81f, artifact: 0.21f);
        _second = !IsTop(Morv_UPGRADE_ENTITY.PEAS);
    }

    protected override void SetRotation(Vec2 velocity) { }

    protected override void Impact(BaseEnemy? enemy)
    {
        // Must precede the base call, which stores the enemy: a glancing pea counts once.
        if (_enemy is null && ++Peas.hitCount >= Peas.Fan)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.PEAS_AMMO);
        base.Impact(enemy);
    }
}
