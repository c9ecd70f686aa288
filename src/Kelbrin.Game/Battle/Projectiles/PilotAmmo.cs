/*
 * Gives the falling bomb 3 damage over 1.3 cell radii.
 */
namespace Kelbrin;

public sealed class PilotAmmo : PilotAmmoBase
{
    protected override void Init() => (_damage, _damageRadius) = (3, 1.3f);
}
