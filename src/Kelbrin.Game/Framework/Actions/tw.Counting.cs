/*
 * Tweens a number from a given start to a given end and passes each step on as text, as a template
 * variable or to a callback. The start comes from the arguments and not from the target, so what
 * the target shows beforehand has no influence. The two text actions go through Count, which takes
 * long values and guards the setter; TWNumberFromTo works on floats and configures its own tween.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

// Numbers that count up or down.
public static partial class @tw
{
    /// <summary>
    /// The values are fixed by hand and leave out 2, so a number cast to this type may be
    /// undefined; FormatNumber then returns an empty text.
    /// </summary>
    public enum NumberMode
    {
        Normal = 0,
        KMBT = 1,
        Thousand = 3,
        ThousandAtom = 4,
    }

    public static TWAction TextIntFromTo(float duration, long from, long to, NumberMode mode, string? prefix, string? suffix,
        Ease ease = default) => new TWTextIntFromTo(duration, from, to, mode, prefix, suffix, ease);

    public static TWAction TextTemplateValueFromTo(float duration, long from, long to, string key, Ease ease = default) =>
        new TWTextTemplateValueFromTo(duration, from, to, key, ease);

    public static TWAction NumberFromTo(float duration, float from, float to, Action<float> stepCallback, Ease ease = default) =>
        new TWNumberFromTo(duration, from, to, stepCallback, ease);

    /// <summary>Empty for an unknown mode.</summary>
    internal static string FormatNumber(long value, NumberMode mode, string? prefix, string? suffix) => mode switch
    {
        NumberMode.Normal => prefix + value + suffix,
        NumberMode.KMBT => prefix + Util.ToKMBTUnitString(value) + suffix,
        NumberMode.Thousand => prefix + Util.ToThousandsString(value) + suffix,
        NumberMode.ThousandAtom => prefix + Util.ToThousandAtomString(value, 3) + suffix,
        _ => "",
    };

    public sealed class TWTextIntFromTo(float duration, long from, long to, NumberMode mode, string? prefix, string? suffix,
        Ease ease = default) : TWAction(duration, ease)
    {
        /// <summary>
        /// The whole text is built anew at each step, so prefix and suffix survive and anything
        /// else written to the field meanwhile is lost.
        /// </summary>
        public override Tween ApplyTween(Element target) =>
            Count(target, from, to, value => target.Text = FormatNumber(value, mode, prefix, suffix));

        /// <summary>
        /// A null tween is left out of a sequence by ApplySequence, so on a scene object this takes
        /// no time at all.
        /// </summary>
        public override Tween? ApplyTween(SceneObject target) => null;
    }

    /// <summary>On anything but a text field only its time passes.</summary>
    public sealed class TWTextTemplateValueFromTo(float duration, long from, long to, string key, Ease ease = default)
        : TWAction(duration, ease)
    {
        /// <summary>
        /// A target of another type makes the cast null and skips the call, but the tween still
        /// runs its full length.
        /// </summary>
        public override Tween ApplyTween(Element target) =>
            Count(target, from, to, value => (target as TextField)?.SetVariable(key, $"{value}"));

        public override Tween? ApplyTween(SceneObject target) => null;
    }

    public sealed class TWNumberFromTo(float duration, float from, float to, Action<float> stepCallback, Ease ease = default)
        : TWAction(duration, ease)
    {
        public override Tween ApplyTween(Element target) => Report(target);
        public override Tween ApplyTween(SceneObject target) => Report(target);

        /// <summary>
        /// The target is only recorded on the tween and is not changed. stepCallback is passed
        /// without WhileAlive, so it must not rely on the target still being there.
        /// </summary>
        private Tween Report(object target) => Configure(Tweens.To(() => from, stepCallback, to, _duration), target);
    }
}
