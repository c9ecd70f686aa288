/*
 * Carries its load down from above the field and is destroyed once below it. Activation draws the
 * column, depth and speed. Each step then works out the position afresh from the start point and
 * the time passed, which stands still during a pause.
 */
namespace Kelbrin;

/// <summary>Sways down across the field with a bomb or a box.</summary>
public sealed class Parachute : Component
{
    private const int FirstColumn = 4, Columns = 6;
    private const float SwayDegrees = 30;

    /// <summary>Cells a second.</summary>
    private float _speed = 1.8f;

    private Vec3 _startPosition;
    private float _time;
    private bool wasView;

    protected override void OnActivated()
    {
        // The cast cuts the fraction off: a draw of 0.5 gives 4 + 3 = column 7.
        int column = FirstColumn + (int)(Columns * Rng.Rules.Value);
        Position = _startPosition = PathClass.XYToCellCenter(column, -2).WithZ(-Rng.Rules.Range(7.6f, 7.8f));
        _speed *= Rng.Rules.Range(0.9f, 1.1f);
    }

    protected override void Step()
    {
        if (GameLogic.isPause)
            return;
        _time += Time.Delta;
        Position = _startPosition - Vec3.Up * (_time * _speed * CONST.CELL_SIZE.y);
        Object.LocalRotation = SwayDegrees * MathF.Sin(_time);

        if (Position.y < PathClass.OffFieldBelow)
            Destroy();
        // Reported once per parachute, when it sinks past the centre of row 0; wasView blocks
        // repeats.
        if (!wasView && Position.y < PathClass.YToCellCenterY(0))
        {
            wasView = true;
            GameLogic.ViewEnemy(typeof(Parachute));
        }
    }
}
