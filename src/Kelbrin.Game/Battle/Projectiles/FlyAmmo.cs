/*
 * Moves a bomb through two phases that share one clock and one start point. StartMove sends it
 * drifting from the left, and a tap caught by Press calls StartAttack, which restarts both for the
 * dive. Step derives the position from them and destroys the bomb on a hit, at the floor or past
 * the right edge.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>A winged bomb that drifts across the sky and dives when tapped. No level brings one.</summary>
public sealed class FlyAmmo : InputElementBase
{
    private const float DiveAcceleration = 2, Floor = -4.5f;

    private float _moveSpeed, _flyFrequency, _flyPhase, _time;
    private Vec3 _startPosition;
    private Morv_FLY_ENEMY_PHASE _phase;

    private bool IsDiving => _phase == Morv_FLY_ENEMY_PHASE.ATTACK;

    public override InputElementBase? Press(Vec2 position)
    {
        // A tap during the dive is declined, so the dive cannot start over.
        if (IsDiving || !Rect.Around(Position.XY, Vec2.One * CONST.CELL_SIZE.x).Contains(position))
            return null;
        StartAttack();
        return this;
    }

    public void StartMove()
    {
        (_phase, _time) = (Morv_FLY_ENEMY_PHASE.MOVE, 0);
        _moveSpeed = Rng.Rules.Range(0.45f, 0.55f);
        _flyFrequency = Rng.Rules.Range(0.7f, 1.3f);
        _flyPhase = Rng.Rules.Value * MathF.PI;
        Position = _startPosition = new Vec3(-5.2f, 2.8f, -0.05f);
    }

    /// <summary>
    /// The dive is measured from here, so the start point and clock must change together or the
    /// bomb would jump.
    /// </summary>
    public void StartAttack() => (_phase, _startPosition, _time) = (Morv_FLY_ENEMY_PHASE.ATTACK, Position, 0);

    protected override void OnActivated() => StartMove();

    protected override void Step()
    {
        _time += Time.Delta;
        var before = Position;
        // A dive from a height of 2.8 drops 7.3 to the floor in about 1.9 seconds.
        float rise = IsDiving
            ? -DiveAcceleration * _time * _time
            : 0.25f * CONST.CELL_SIZE.y * MathF.Sin(_time * _flyFrequency + _flyPhase);
        Position = _startPosition + new Vec3(_moveSpeed * _time, rise, 0);
        Object.Rotation = (Position - before).XY.Angle;

        var struck = IsDiving ? BaseEnemy.all.Find(enemy => enemy.IsCollision(new Circle(Position.XY, 0.5f)).isExist) : null;
        struck?.ApplyDamage(1);
        if (struck is not null || Position.y <= Floor || Position.x > PathClass.OffFieldRight)
            Destroy();
    }
}
