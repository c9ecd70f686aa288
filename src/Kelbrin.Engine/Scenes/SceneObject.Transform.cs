/*
 * Keeps an object's place relative to its parent and derives its place in the world on demand.
 * Setting a local value marks the object and its descendants stale through Invalidate; nothing is
 * computed until ToWorld is read, when Recompute works its way up through stale parents. The
 * setters of world values convert them into local ones.
 */
using System.Numerics;

namespace Kelbrin.Engine;

public sealed partial class SceneObject
{
    private Vec3 _localPosition;
    private float _localRotation;
    private Vec2 _localScale = Vec2.One;
    private Matrix3x2 _toWorld;
    private float _depth;
    private bool _stale = true;

    public Vec3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(value, _localRotation, _localScale);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => SetLocal(_localPosition, value, _localScale);
    }

    /// <summary>A negative x mirrors the object. Depth is never scaled.</summary>
    public Vec2 LocalScale
    {
        get => _localScale;
        set => SetLocal(_localPosition, _localRotation, value);
    }

    /// <summary>Degrees about x and about y. Seen straight on, such a turn only foreshortens the object.</summary>
    public Vec2 LocalTilt
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vec3 Position
    {
        // ToWorld has to be read before _depth: arguments run left to right, and that read is what
        // refreshes a stale depth.
        get => new(ToWorld.M31, ToWorld.M32, _depth);
        set => LocalPosition = Parent is null ? value : Parent.WorldToLocal(value.XY).WithZ(value.z - Parent.Position.z);
    }

    /// <summary>
    /// A mirrored parent reverses its child's turn: 30 degrees above and 20 here give 10, and
    /// setting 10 gives (10 - 30) * -1 = 20 back.
    /// </summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation + Parent.Handedness * _localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vec2 Scale
    {
        get => Parent is null ? _localScale : Parent.Scale * _localScale;
        set
        {
            var outer = Parent?.Scale ?? Vec2.One;
            // A parent flattened to 0 on either axis leaves nothing to divide by, so the value is
            // taken as local.
            LocalScale = outer.x == 0 || outer.y == 0 ? value : new(value.x / outer.x, value.y / outer.y);
        }
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _toWorld;
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    public void SetLocal(Vec3 position, float rotation, Vec2 scale)
    {
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        Invalidate();
    }

    public Vec2 LocalToWorld(Vec2 point) => ToWorld.Apply(point);

    public Vec2 WorldToLocal(Vec2 point) => Matrix3x2.Invert(ToWorld, out var inverse) ? inverse.Apply(point) : Vec2.Zero;

    private void Invalidate()
    {
        // Whatever hangs below a stale object is stale already.
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Recompute()
    {
        var (sin, cos) = _localRotation == 0 ? (0, 1) : MathF.SinCos(_localRotation * Maths.DegToRad);
        var (scale, at) = (_localScale, _localPosition);
        // A turn about y narrows x and one about x shortens y: a tilt of (60, 0) halves the
        // height.
        if (LocalTilt != Vec2.Zero)
            scale *= new Vec2(MathF.Cos(LocalTilt.y * Maths.DegToRad), MathF.Cos(LocalTilt.x * Maths.DegToRad));
        _toWorld = new Matrix3x2(cos * scale.x, sin * scale.x, -sin * scale.y, cos * scale.y, at.x, at.y);
        _depth = at.z;
        if (Parent is not null)
        {
            _toWorld *= Parent.ToWorld;
            _depth += Parent._depth;
        }
        // Reading Parent.ToWorld above has made the parent fresh first, so no object is fresh
        // below a stale one, which Invalidate relies on to stop early.
        _stale = false;
    }
}
