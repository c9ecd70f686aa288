namespace Kelbrin;

/// <summary>Takes a figure that is drawn facing left to and fro about the middle of its parent, turning it at each end.</summary>
public sealed class Pacer : Component
{
    private float _gone;

    /// <summary>Pixels to either side.</summary>
    public required float Reach { get; init; }

    /// <summary>Pixels a second.</summary>
    public required float Speed { get; init; }

    protected override void Step()
    {
        _gone = (_gone + Speed * Time.Delta) % (4 * Reach);
        float fromTurn = _gone - 2 * Reach;
        Object.Layout.AnchoredPosition = new Vec2(MathF.Abs(fromTurn) - Reach, 0);
        Object.LocalScale = new Vec2(fromTurn < 0 ? 1 : -1, 1);
    }
}
