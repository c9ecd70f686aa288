using Quadrel;

namespace Kelbrin;

/// <summary>Flies a stove with a bomb aboard, which explodes on whomever the wreck falls.</summary>
public sealed class Skarlo : PilotBase
{
    protected override (float, int, float) Kind =>
        (8, GameLogic.descentParameter.countSkarlo, GameLogic.descentParameter.infantryChanseSkarlo);

    protected override void CheckCrash()
    {
        var nose = new Circle(Position.XY - Vec2.Right * 0.2f * CONST.CELL_RADIUS, 0.4f * CONST.CELL_RADIUS);
        if (!HitsGround(enemy => enemy.IsCollision(nose)))
            return;
        Detonate(Position);
        CameraDebug.Shake();
        Destroy();
    }
}
