namespace Kelbrin;

/// <summary>A liana that its gorilla has let go of: it whips away out of the picture. Enabled at that moment.</summary>
public sealed class Liana : Component
{
    public bool isBig;

    private Vec3 _startPosition;
    private float _time;

    protected override void OnActivated() => _startPosition = Position;

    protected override void LateStep()
    {
        if (GameLogic.isPause)
            return;
        _time += Time.Delta;
        Position = _startPosition + (isBig ? Vec3.Up * _time : new Vec3(-1, 1, 0)) * 5 * CONST.CELL_RADIUS * _time;
        if (!isBig)
            Object.Rotation -= 60 * Time.Delta;
        if (_time > 1.2f)
            Destroy();
    }
}
