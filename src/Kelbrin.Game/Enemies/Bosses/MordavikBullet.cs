/*
 * Reaches its bed after 0.5; a misfire does not use that figure.
 */
namespace Kelbrin;

public sealed class MordavikBullet() : BossBullet(flightTime: 0.5f);
