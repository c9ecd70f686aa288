/*
 * Adds speed to its own copy of the texture offset at each jump, and reads the material's offset
 * afresh only on activation.
 */
namespace Kelbrin;

/// <summary>Moves a material's texture on by a jump every so many steps.</summary>
public sealed class UV2Offset : Component
{
    private const float TopRow = 0.66666f;

    private Vec2 _offset;
    private int _steps;

    public Vec2 speed { get; init; }
    public int count { get; init; } = 10;
    public required Material mat { get; init; }

    protected override void OnActivated() => _offset = mat.TextureOffset;

    protected override void Step()
    {
        // With a count of 10, ten steps pass and the eleventh jumps.
        if (++_steps <= count)
            return;
        var moved = _offset + speed;
        mat.TextureOffset = _offset = new Vec2(moved.x > 1 ? moved.x - 1 : moved.x, moved.y < 0 ? TopRow : moved.y);
        _steps = 0;
    }
}
