/*
 * Gives the falling bomb 5 damage over 1.8 cell radii.
 */
namespace Kelbrin;

public sealed class SkarloAmmo : PilotAmmoBase
{
    protected override void Init() => (_damage, _damageRadius) = (5, 1.8f);
}
