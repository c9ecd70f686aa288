/*
 * Reaches its bed after 0.4 on the clock of BossBullet.
 */
namespace Kelbrin;

public sealed class KingBullet() : BossBullet(flightTime: 0.4f);
