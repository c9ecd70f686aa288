/*
 * Supplies the curves that Tween.Progress looks up in Functions by the number of an Ease. Each
 * family has one formula, mostly for its "in" curve, but for elastic and bounce the "out" curve.
 * Reversed and Mirrored derive the others from it, so a change to a formula reaches its whole
 * family.
 */
namespace Kelbrin.Engine;

/// <summary>The classic easing curves: each maps a share of the time, 0 to 1, to a share of the way.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the back curve dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// The share of the time that one full swing takes.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// The order must match Ease, whose value is the index here; an entry added to only one of them
    /// shifts or breaks the lookup.
    /// </summary>
    public static readonly Func<float, float>[] Functions =
    [
        Linear,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    ];

    public static float Linear(float t) => t;

    public static float EaseInQuad(float t) => t * t;
    public static float EaseOutQuad(float t) => Reversed(EaseInQuad, t);
    public static float EaseInOutQuad(float t) => Mirrored(EaseInQuad, t);

    public static float EaseInCubic(float t) => t * t * t;
    public static float EaseOutCubic(float t) => Reversed(EaseInCubic, t);
    public static float EaseInOutCubic(float t) => Mirrored(EaseInCubic, t);

    public static float EaseInQuart(float t) => t * t * t * t;
    public static float EaseOutQuart(float t) => Reversed(EaseInQuart, t);
    public static float EaseInOutQuart(float t) => Mirrored(EaseInQuart, t);

    public static float EaseInQuint(float t) => t * t * t * t * t;
    public static float EaseOutQuint(float t) => Reversed(EaseInQuint, t);
    public static float EaseInOutQuint(float t) => Mirrored(EaseInQuint, t);

    public static float EaseInSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    public static float EaseOutSine(float t) => Reversed(EaseInSine, t);
    public static float EaseInOutSine(float t) => Mirrored(EaseInSine, t);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0, so the start is set apart to be exact.
    /// </summary>
    public static float EaseInExpo(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    public static float EaseOutExpo(float t) => Reversed(EaseInExpo, t);
    public static float EaseInOutExpo(float t) => Mirrored(EaseInExpo, t);

    /// <summary>
    /// Max keeps a t slightly above 1 from giving the root of a negative number, which is NaN.
    /// </summary>
    public static float EaseInCirc(float t) => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t));
    public static float EaseOutCirc(float t) => Reversed(EaseInCirc, t);
    public static float EaseInOutCirc(float t) => Mirrored(EaseInCirc, t);

    public static float EaseInElastic(float t) => Reversed(EaseOutElastic, t);
    /// <summary>
    /// A fading sine around 1: at t = 0.15 it peaks near 1.35. At 1 the formula would leave about
    /// 1.0005, hence the exact ends.
    /// </summary>
    public static float EaseOutElastic(float t) =>
        t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t / ElasticPeriod - 0.25f) * MathF.Tau) + 1;
    public static float EaseInOutElastic(float t) => Mirrored(EaseInElastic, t);

    public static float EaseInBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float EaseOutBack(float t) => Reversed(EaseInBack, t);
    public static float EaseInOutBack(float t) => Mirrored(EaseInBack, t);

    public static float EaseInBounce(float t) => Reversed(EaseOutBounce, t);
    /// <summary>
    /// Four arcs of one parabola, which meet at 1. The second has its low point of 0.75 at 1.5 /
    /// 2.75, and half its width, 0.5 / 2.75, adds 7.5625 * 0.0331 = 0.25.
    /// </summary>
    public static float EaseOutBounce(float t) => t switch
    {
        < 1 / 2.75f => Hop(t, 0),
        < 2 / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(t - 2.25f / 2.75f, 0.9375f),
        _ => Hop(t - 2.625f / 2.75f, 0.984375f),
    };
    public static float EaseInOutBounce(float t) => Mirrored(EaseInBounce, t);

    /// <summary>
    /// 7.5625 is 2.75 squared, so the first arc reaches 1 just at t = 1 / 2.75.
    /// </summary>
    private static float Hop(float fromTop, float top) => 7.5625f * fromTop * fromTop + top;
    /// <summary>
    /// Runs the curve backwards and upside down, which turns "in" into "out" and the reverse: quad
    /// at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Func<float, float> ease, float t) => 1 - ease(1 - t);
    /// <summary>
    /// Both halves give 0.5 at t = 0.5 if the curve ends at 1, so there is no jump. Quad at 0.75
    /// gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
