/*
 * Create sets the text and a three-second life, then Step leaves scaling and removal to PopUp and
 * adds the drift.
 */
namespace Kelbrin;

/// <summary>A number that floats up from where it was earned.</summary>
public sealed class PointText : PopUp
{
    private static readonly Vec3 Drift = new(0.1f, 0.5f, 0);

    public required Label text;

    public static PointText Create(Vec3 position, string text)
    {
        var points = Formlets.pointText.Create(Enemies.GetTransform(), position.WithZ(Depth));
        (points.text.Text, points._maxTime) = (text, 3);
        return points;
    }

    protected override void Step()
    {
        base.Step();
        // Moves only at full size, from 0.3 to 2.7 seconds, so it rises about 1.2 cell radii.
        if (_time > PopTime && _time <= _maxTime - PopTime)
            Position += Drift * CONST.CELL_RADIUS * Time.Delta;
    }
}
