/*
 * Moves a shot by formula on the clock _time. Its creator calls Shot to aim it at one of two beds,
 * or Fall to drop it; PhaseUpdate then places it until its share of the flight reaches 1, when an
 * aimed one harms its bed.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>What a boss throws at a bed. Nothing stops it.</summary>
public abstract class BossBullet(float flightTime) : BaseEnemy
{
    private const float Depth = -7, Spin = 1000;

    private int? _target;
    private Vec2 _startPosition;

    public override bool CanCollide() => false;

    /// <summary>A misfire: it drops without harm.</summary>
    public void Fall() => (_startPosition, Position, _time) = (Position.XY, Position.WithZ(Depth), 0);

    public void Shot()
    {
        Fall();
        _target = Fertilizer.CanAttack(0) == Fertilizer.CanAttack(1) ? Rng.Rules.Range(0, 2) : Fertilizer.CanAttack(0) ? 0 : 1;
    }

    protected override Box _GetCollider() => Around(0, 0, 0, 0);

    protected override void PhaseUpdate()
    {
        Object.Rotation += Spin * Time.Delta;
        float share = _target is null ? _time : _time / flightTime;
        // Destroy does not leave the method, so an aimed shot still does its damage below on this
        // last frame.
        if (share >= 1)
            Destroy();
        if (_target is not { } bed)
        {
            MoveTo(_startPosition - new Vec2(share, 4 * share * share) * CONST.CELL_SIZE);
            return;
        }
        // Nothing at either end and highest halfway: a quarter of a cell for bed 0, three quarters
        // for bed 1.
        var arc = Vec2.Up * share * (1 - share) * CONST.CELL_SIZE.y * (2 * bed + 1);
        MoveTo(Vec2.Lerp(_startPosition, PathClass.XYToCellBottom(2, 2 * bed + 4).XY, share) + arc);
        if (share < 1)
            return;
        Fertilizer.MakeDamage(bed);
        ShowBlast(Position);
    }
}
