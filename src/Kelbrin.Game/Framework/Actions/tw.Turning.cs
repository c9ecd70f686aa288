/*
 * Turns a target to an angle or by an angle, in degrees. TWRotateTo handles elements for the whole
 * family and holds Turn, which the X, Y and Z subclasses call with their axis for scene objects.
 * The By classes inherit all of this and only make the angle relative. Turn treats the rotation as
 * one vector of three angles, although the scene object stores it in two properties.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

// A toolkit element turns in the plane whichever axis is named; a scene object needs an axis.
public static partial class @tw
{
    public static TWAction RotateTo(float duration, float degrees, Ease ease = default) =>
        new TWRotateTo(duration, degrees, ease);
    public static TWAction RotateBy(float duration, float degrees, Ease ease = default) =>
        new TWRotateBy(duration, degrees, ease);
    public static TWAction RotateXTo(float duration, float degrees, Ease ease = default) =>
        new TWRotateXTo(duration, degrees, ease);
    public static TWAction RotateYTo(float duration, float degrees, Ease ease = default) =>
        new TWRotateYTo(duration, degrees, ease);
    public static TWAction RotateZTo(float duration, float degrees, Ease ease = default) =>
        new TWRotateZTo(duration, degrees, ease);
    public static TWAction RotateXBy(float duration, float degrees, Ease ease = default) =>
        new TWRotateXBy(duration, degrees, ease);
    public static TWAction RotateYBy(float duration, float degrees, Ease ease = default) =>
        new TWRotateYBy(duration, degrees, ease);
    public static TWAction RotateZBy(float duration, float degrees, Ease ease = default) =>
        new TWRotateZBy(duration, degrees, ease);

    /// <summary>
    /// The subclasses override only the scene object version, which is why an element given to any
    /// of them is turned by the method below.
    /// </summary>
    public class TWRotateTo(float duration, float rotation, Ease ease = default) : TWAction(duration, ease)
    {
        public override Tween ApplyTween(Element target) =>
            Animate(target, () => target.Rotation, to => target.Rotation = to, rotation);
        /// <summary>
        /// Without an axis there is no tween, so in a sequence this step is skipped and takes no
        /// time. TWRotateBy inherits that.
        /// </summary>
        public override Tween? ApplyTween(SceneObject target) => null;

        protected Tween Turn(SceneObject target, Axis axis)
        {
            // LocalTilt holds the angles about X and Y, and LocalRotation the one about Z. Set
            // splits them up again in the same way.
            Vec3 Angles() => target.LocalTilt.WithZ(target.LocalRotation);
            void Set(Vec3 angles) => (target.LocalTilt, target.LocalRotation) = (angles.XY, angles.z);
            // The start is brought into the range from 0 to 360, but the end is taken as given, so
            // the shorter way is not sought: from -90 to 0 the turn runs from 270 down to 0. To go
            // up instead, ask for 360. The other two angles are read anew at each step, so turns
            // about different axes can overlap.
            return Animate(target, () => Maths.Repeat(Angles().Along(axis), 360), to => Set(Angles().With(axis, to)), rotation);
        }
    }

    /// <summary>
    /// For an element, 90 from a rotation of 30 ends at 120.
    /// </summary>
    public sealed class TWRotateBy(float duration, float degrees, Ease ease = default) : TWRotateTo(duration, degrees, ease)
    {
        protected override bool IsRelative => true;
    }

    public class TWRotateXTo(float duration, float degrees, Ease ease = default) : TWRotateTo(duration, degrees, ease)
    {
        public override Tween ApplyTween(SceneObject target) => Turn(target, Axis.X);
    }

    public class TWRotateYTo(float duration, float degrees, Ease ease = default) : TWRotateTo(duration, degrees, ease)
    {
        public override Tween ApplyTween(SceneObject target) => Turn(target, Axis.Y);
    }

    public class TWRotateZTo(float duration, float degrees, Ease ease = default) : TWRotateTo(duration, degrees, ease)
    {
        public override Tween ApplyTween(SceneObject target) => Turn(target, Axis.Z);
    }

    /// <summary>
    /// The offset is added to the wrapped start: at -10 the tween begins at 350, and a turn by 20
    /// ends at 370, which is the same direction as 10. More than a full turn is possible, since the
    /// end is not wrapped.
    /// </summary>
    public sealed class TWRotateXBy(float duration, float degrees, Ease ease = default) : TWRotateXTo(duration, degrees, ease)
    {
        protected override bool IsRelative => true;
    }

    public sealed class TWRotateYBy(float duration, float degrees, Ease ease = default) : TWRotateYTo(duration, degrees, ease)
    {
        protected override bool IsRelative => true;
    }

    /// <summary>
    /// Changes LocalRotation and writes the tilt back as it was read in the same step.
    /// </summary>
    public sealed class TWRotateZBy(float duration, float degrees, Ease ease = default) : TWRotateZTo(duration, degrees, ease)
    {
        protected override bool IsRelative => true;
    }
}
