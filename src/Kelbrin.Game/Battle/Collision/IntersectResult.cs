namespace Quadrel;

/// <summary>Whether two shapes meet, and where.</summary>
public struct IntersectResult(bool isExist, Vec2 position)
{
    public bool isExist = isExist;
    private Vec2 _position = position;

    public IntersectResult(Vec2 position)
        : this(false, position)
    {
    }

    public static IntersectResult noExist => default;

    /// <summary>The point of contact; setting one says that the shapes meet.</summary>
    public Vec2 position
    {
        readonly get => _position;
        set => (_position, isExist) = (value, true);
    }

    public override readonly string ToString() => isExist
        ? FormattableString.Invariant($"IntersectResult: ({_position.x}, {_position.y}).")
        : "IntersectResult: no exist.";
}
