namespace Kelbrin;

/// <summary>A shot that flies in an arc.</summary>
public abstract class LobbedAmmo : BaseAmmo
{
    protected override void UpdatePosition(float time)
    {
        Position = PathClass.CalculatePositionParabola(_startPosition, _startVelocity, time);
        SetRotation((_startVelocity + CONST.GRAVITY * time).XY);
    }
}
