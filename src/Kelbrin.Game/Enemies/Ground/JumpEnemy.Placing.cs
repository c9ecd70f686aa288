/*
 * Works out where a walker is drawn and when it is gone. PhaseUpdate calls Place after any change
 * of phase, so the position follows from the phase, its clock and the current and next nodes. A
 * burning walker gets BurnAway instead and stays where it caught fire. Resort keeps the shared
 * list in depth order.
 */
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

// Where a walker is seen: his depth, and his place at each moment of a phase.
public abstract partial class JumpEnemy
{
    private void Resort(bool front)
    {
        // Taken out first so that the list holds it once; if it is not listed yet, this does
        // nothing.
        all.Remove(this);
        EnemyDepthSort.Insert(all, this, enemy => (enemy.priority, enemy.GetY()), front, firstDepth: 0);
    }

    // It chars in the first third of the time, and crumbles in the last.
    private void BurnAway()
    {
        _burnTime -= Time.Delta;
        anim?.Color = Color.Lerp(new Color(0.2f, 0.12f, 0.12f), Color.White, Maths.InverseLerp(0.65f, 1, _burnTime));
        Object.LocalScale = new Vec2(1, Maths.InverseLerp(0, 0.3f, _burnTime));
        if (_burnTime <= 0)
            Destroy();
    }

    private void Place()
    {
        float share = ClipLength > 0 ? Maths.Clamp01(_time / ClipLength) : 0;
        var side = Vec2.Right * (_back ? -0.25f : 0.25f) * CONST.CELL_SIZE.x;
        var arc = Vec2.Up * 0.25f * CONST.GRAVITY.y * share * (share - 1);
        // The end point includes the side offset: a walk runs from +0.25 to -0.25 of a cell, then
        // to +0.25 of the next, where the following phase begins.
        Vec2 from = PathClass.NodeToCellBottom(_currentNode).XY, to = PathClass.NodeToCellBottom(_nextNode).XY + side;
        MoveTo(phase switch
        {
            LAND_START or LAND_LOOP => Vec2.Lerp(from + side, to, share),
            MOVE_IN_CELL => Vec2.Lerp(from + side, from - side, share),
            MOVE_TO_CELL => Vec2.Lerp(from - side, to, share),
            JUMP_START => from - side,
            JUMP => Vec2.Lerp(from - side, to, share) + arc,
            CHANGE => Vec2.Lerp(from + side, to, share) + arc,
            JUMP_END or CHANGE_END or ATTACK_START or ATTACK_LOOP => to,
            LAND_END or CHANGE_START or ESCAPE_START => from + side,
            ESCAPE => from + side + new Vec2(2 * _time, 8 * _time * (0.25f - _time)) * CONST.CELL_SIZE,
            DEATH_START => _startDeathPosition + CONST.GRAVITY.XY * 0.5f * _time * _time,
            DEATH_LOOP => _startDeathPosition + _startDeathVelocity * _time,
            _ => Position.XY,
        });
        if (phase == LAND_START)
            Object.LocalScale = Vec2.One * share;
        // ESCAPE is not ended by its clip, so the fall to this height ends it.
        if (Position.y <= PathClass.YToCellCenterY(phase == LAND_LOOP ? 10 : 9))
            Destroy();
    }
}
