/*
 * Moves a target to a point or by an offset, in whole or along one axis. The factory methods pick
 * the class: a Vec2 or two numbers mean a move in the plane, three numbers include depth. Each
 * class gives Animate a getter and a setter for its kind of target: Position for elements,
 * LocalPosition for scene objects and MovePosition for physics bodies. The By classes reuse the To
 * classes and only override IsRelative, which Configure copies to the tween so that the value
 * counts as an offset.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

public static partial class @tw
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public static TWAction MoveTo(float duration, Vec2 position, Ease ease = default) => new TWMoveTo(duration, position, ease);
    public static TWAction MoveTo(float duration, float x, float y, Ease ease = default) =>
        MoveTo(duration, new Vec2(x, y), ease);
    public static TWAction MoveTo(float duration, float x, float y, float z, Ease ease = default) =>
        new TWMoveTo(duration, new Vec3(x, y, z), ease);

    public static TWAction MoveBy(float duration, Vec2 offset, Ease ease = default) => new TWMoveBy(duration, offset, ease);
    public static TWAction MoveBy(float duration, float x, float y, Ease ease = default) =>
        MoveBy(duration, new Vec2(x, y), ease);
    public static TWAction MoveBy(float duration, float x, float y, float z, Ease ease = default) =>
        new TWMoveBy(duration, new Vec3(x, y, z), ease);

    /// <summary>
    /// These six touch a single coordinate, so moves along different axes can run on one target at
    /// the same time with their own durations and easing.
    /// </summary>
    public static TWAction MoveToX(float duration, float x, Ease ease = default) => new TWMoveAxisTo(duration, x, Axis.X, ease);
    public static TWAction MoveToY(float duration, float y, Ease ease = default) => new TWMoveAxisTo(duration, y, Axis.Y, ease);
    public static TWAction MoveToZ(float duration, float z, Ease ease = default) => new TWMoveAxisTo(duration, z, Axis.Z, ease);
    public static TWAction MoveByX(float duration, float x, Ease ease = default) => new TWMoveAxisBy(duration, x, Axis.X, ease);
    public static TWAction MoveByY(float duration, float y, Ease ease = default) => new TWMoveAxisBy(duration, y, Axis.Y, ease);
    public static TWAction MoveByZ(float duration, float z, Ease ease = default) => new TWMoveAxisBy(duration, z, Axis.Z, ease);

    /// <summary>
    /// Z is the fallback here and in With, so the two must treat an axis alike: one reads what the
    /// other writes back.
    /// </summary>
    private static float Along(this Vec3 v, Axis axis) => axis switch { Axis.X => v.x, Axis.Y => v.y, _ => v.z };

    private static Vec3 With(this Vec3 v, Axis axis, float value) =>
        axis switch { Axis.X => v with { x = value }, Axis.Y => v with { y = value }, _ => v with { z = value } };

    /// <summary>Given a point of the plane, it leaves the depth of a scene object or a body alone.</summary>
    public class TWMoveTo(float duration, Vec3 position, Ease ease = default) : TWAction(duration, ease)
    {
        /// <summary>
        /// True for a target given in three dimensions. The Vec2 constructor clears it after the
        /// primary constructor has run.
        /// </summary>
        private readonly bool _isMoveZ = true;

        /// <summary>
        /// The 0 only fills the third coordinate; Move throws it away for scene objects and bodies.
        /// </summary>
        public TWMoveTo(float duration, Vec2 position, Ease ease = default)
            : this(duration, position.WithZ(0), ease) => _isMoveZ = false;

        /// <summary>
        /// Goes straight to Animate, so the flag is not consulted and an element takes all three
        /// coordinates.
        /// </summary>
        public override Tween ApplyTween(Element target) =>
            Animate(target, () => target.Position, at => target.Position = at, position);
        /// <summary>
        /// A body is moved through its own MovePosition instead of having its position set.
        /// </summary>
        public override Tween ApplyTween(PhysicsBody target) => Move(target, () => target.Position, target.MovePosition);
        public override Tween ApplyTween(SceneObject target) =>
            Move(target, () => target.LocalPosition, at => target.LocalPosition = at);

        /// <summary>
        /// The depth is read again at each step, so another tween may change it during the flight.
        /// Going from (0, 0, 5) to the plane point (4, 2), the halfway point of a linear move is
        /// (2, 1, 5).
        /// </summary>
        private Tween Move(object target, Func<Vec3> get, Action<Vec3> set) =>
            Animate(target, get, at => set(_isMoveZ ? at : at.WithZ(get().z)), position);
    }

    /// <summary>
    /// The offset is added to where the target is when the tween starts: (3, 0) from (2, 1) ends at
    /// (5, 1). Running the same action again moves it on to (8, 1).
    /// </summary>
    public sealed class TWMoveBy : TWMoveTo
    {
        public TWMoveBy(float duration, Vec2 offset, Ease ease = default) : base(duration, offset, ease) { }
        public TWMoveBy(float duration, Vec3 offset, Ease ease = default) : base(duration, offset, ease) { }

        protected override bool IsRelative => true;
    }

    public class TWMoveAxisTo(float duration, float value, Axis axis = Axis.X, Ease ease = default) : TWAction(duration, ease)
    {
        public override Tween ApplyTween(Element target) => Move(target, () => target.Position, at => target.Position = at);
        public override Tween ApplyTween(PhysicsBody target) => Move(target, () => target.Position, target.MovePosition);
        public override Tween ApplyTween(SceneObject target) =>
            Move(target, () => target.LocalPosition, at => target.LocalPosition = at);

        /// <summary>
        /// Only one number is tweened. Each step fetches the current vector, replaces the one
        /// coordinate and writes it back, which keeps changes made to the others meanwhile.
        /// </summary>
        private Tween Move(object target, Func<Vec3> get, Action<Vec3> set) =>
            Animate(target, () => get().Along(axis), along => set(get().With(axis, along)), value);
    }

    public sealed class TWMoveAxisBy(float duration, float value, Axis axis = Axis.X, Ease ease = default)
        : TWMoveAxisTo(duration, value, axis, ease)
    {
        /// <summary>
        /// The value becomes a distance along the axis: 3 from x = 2 ends at 5.
        /// </summary>
        protected override bool IsRelative => true;
    }
}
