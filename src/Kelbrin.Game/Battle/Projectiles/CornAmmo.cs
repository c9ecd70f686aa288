/*
 * Flies straight and bursts on the first enemy its nose meets, with a larger blast when super.
 */
namespace Kelbrin;

/// <summary>A rocket that strikes with its nose.</summary>
public sealed class CornAmmo : BaseAmmo
{
    public required Sprite picture;
    public required ParticleEmitter smoke;
    /// <summary>
    /// Set it before Throw, which changes the look; Impact reads it again to choose the blast.
    /// </summary>
    public bool isSuper;

    public override void Throw(Vec2 velocity)
    {
        base.Throw(velocity);
        if (isSuper)
            (picture.Picture, smoke.Color) = (Art.Picture("projectiles/corn_super"), new Color(0.8f, 0.2f, 0.1f));
    }

    protected override void Init() => (_damage, _damageRadius) = (DamageOf(Morv_UPGRADE_ENTITY.CORN, 4.1f, 6.1f), 1.4f);

    /// <summary>
    /// The path is straight, so the launch direction still points to the nose.
    /// </summary>
    protected override void CheckCollision(Vec2 oldPosition, Vec2 newPosition) =>
        base.CheckCollision(oldPosition, newPosition + _startVelocity.XY.Normalized * 0.3f * CONST.CHARACTER_SIZE_MULTIPLIER);

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        Destroy();
        if (!isSuper)
        {
            MakeSplashDamage(boomId: 0, burn: true);
            return;
        }
        CameraDebug.Shake();
        // Uses its own radius, not _damageRadius, and doubles the damage: 4.1 becomes 8.2.
        Boom.ShowSuper(Position, 2.1f * CONST.CELL_RADIUS, 2 * _damage, out _);
    }
}
