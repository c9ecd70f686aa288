/*
 * Sets the gravedigger's health, pace and collider, and decides at his death what becomes of the
 * stone.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>Carries his gravestone on his back.</summary>
public sealed class Gravedigger : PlateCarrier
{
    protected override Box LadenCollider => Around(-0.5f, 0, 0.4f, 1.8f);

    protected override void Init()
    {
        base.Init();
        SetHealth(7);
        SetPace(1 / 0.6f);
        SetPace(1 / 0.6f, Morv_JUMP_ENEMY_ANIM.MOVE_2);
    }

    protected override void StartDeath(bool burn)
    {
        // Fire clears _isItem before the base handles the death, and a PlateEnemy kill is reported
        // only if the flag is still set afterwards.
        _isItem &= !burn;
        base.StartDeath(burn);
        if (_isItem)
            ReportKill(typeof(PlateEnemy));
    }
}
