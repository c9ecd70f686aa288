namespace Kelbrin;

public sealed class SunflowerAmmo : BulletAmmo
{
    protected override void Init()
    {
        _damage = DamageOf(Morv_UPGRADE_ENTITY.SUNFLOWER, 0.41f, 0.61f, artifact: 0.21f);
        // Below the top level this starts true, so the first hit destroys the seed.
        _second = !IsTop(Morv_UPGRADE_ENTITY.SUNFLOWER);
    }
}
