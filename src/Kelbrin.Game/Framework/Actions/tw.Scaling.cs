/*
 * Animates scale and alpha through the Animate helper of TWAction. The many ScaleTo and ScaleBy
 * overloads all end in TWScaleTo or its subclass TWScaleBy, which differ only in whether the value
 * is an end or an offset. Elements and scene objects are both scaled; neither class overrides the
 * version for physics bodies, so there the base class just lets the time pass.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

// Size and opacity. The world is flat, so a scale in depth is accepted and changes nothing.
public static partial class @tw
{
    /// <summary>
    /// One number is used for both sides, so the proportions are kept only if they were equal
    /// before: from (2, 1), a scale of 3 ends at (3, 3).
    /// </summary>
    public static TWAction ScaleTo(float duration, float scale, Ease ease = default) => ScaleTo(duration, scale, scale, ease);
    public static TWAction ScaleTo(float duration, float x, float y, Ease ease = default) =>
        ScaleTo(duration, new Vec2(x, y), ease);
    public static TWAction ScaleTo(float duration, Vec2 scale, Ease ease = default) => new TWScaleTo(duration, scale, ease);
    public static TWAction ScaleTo(float duration, float x, float y, float z, Ease ease = default) =>
        new TWScaleTo(duration, new Vec3(x, y, z), ease);

    public static TWAction ScaleBy(float duration, float scale, Ease ease = default) => ScaleBy(duration, scale, scale, ease);
    public static TWAction ScaleBy(float duration, float x, float y, Ease ease = default) =>
        ScaleBy(duration, new Vec2(x, y), ease);
    public static TWAction ScaleBy(float duration, Vec2 scale, Ease ease = default) => new TWScaleBy(duration, scale, ease);
    public static TWAction ScaleBy(float duration, float x, float y, float z, Ease ease = default) =>
        new TWScaleBy(duration, new Vec3(x, y, z), ease);

    /// <summary>
    /// TWAlphaTo takes no ease in its constructor, so it is set afterwards.
    /// </summary>
    public static TWAction AlphaTo(float duration, float alpha, Ease ease = default) =>
        new TWAlphaTo(duration, alpha).SetEase(ease);

    public class TWScaleTo(float duration, Vec3 scale, Ease ease = default) : TWAction(duration, ease)
    {
        /// <summary>
        /// Only XY is passed on, so the depth given to the three-number overloads is dropped here.
        /// </summary>
        public override Tween ApplyTween(Element target) =>
            Animate(target, () => target.Scale, size => target.Scale = size, scale.XY);

        public override Tween ApplyTween(SceneObject target) =>
            Animate(target, () => target.LocalScale, size => target.LocalScale = size, scale.XY);
    }

    /// <summary>Adds to the scale; it does not multiply it.</summary>
    public sealed class TWScaleBy(float duration, Vec3 scale, Ease ease = default) : TWScaleTo(duration, scale, ease)
    {
        /// <summary>
        /// A value of 0.5 takes a scale of 1 to 1.5 and a scale of 2 to 2.5. To shrink, the value
        /// must be negative.
        /// </summary>
        protected override bool IsRelative => true;
    }

    /// <summary>On a scene object, which has no opacity, only its time passes.</summary>
    public sealed class TWAlphaTo(float duration, float alpha) : TWAction(duration)
    {
        public override Tween ApplyTween(Element target) =>
            Animate(target, () => target.Alpha, value => target.Alpha = value, alpha);
        /// <summary>
        /// A wait of the same length keeps the later steps of a sequence on time, where null would
        /// let them start early.
        /// </summary>
        public override Tween ApplyTween(SceneObject target) => Configure(Tweens.After(_duration), target);
    }
}
