/*
 * Sizes a falling rock by its launch speed, then splashes and slows whatever is near its impact.
 */
namespace Kelbrin;

/// <summary>A rock of the earthquake: the faster it falls, the larger it is.</summary>
public sealed class RockAmmo : BaseAmmo
{
    public override void Throw(Vec2 velocity)
    {
        // The velocity must point down: -8 gives size 1 and radius 0.415, -4 gives half of each.
        float size = -0.125f * velocity.y;
        (Object.LocalScale, _radius) = (Vec2.One * size, 0.415f * size);
        base.Throw(velocity);
    }

    protected override void Init() => (_damage, _damageRadius) = (5, 0.5f);

    /// <summary>
    /// Drawn once per throw, so the tilt holds throughout the fall.
    /// </summary>
    protected override void SetRotation(Vec2 velocity) => Object.Rotation = Rng.Decoration.Range(-30f, 30f);

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        MakeSplashDamage(boomId: 3, burn: false);
        MakeSplashSlowdown();
        Destroy();
        ComicsText.Appearance(Position.XY, Morv_COMICS_TEXT.POW);
    }
}
