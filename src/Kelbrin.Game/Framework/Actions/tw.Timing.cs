/*
 * Builds waits, calls, removals and the sequence that strings actions together. TWSequence asks
 * each action for a tween on the target and lets the action's own ApplySequence add it, so an
 * action may add something other than one tween. TWSeqCallback uses this and works only inside a
 * sequence, whereas TWCallback yields a real tween and can also be run alone. The steps play in
 * the order they were given.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

// The actions that time and compose others.
public static partial class @tw
{
    public static TWAction Sequence(params TWAction[] actions) => new TWSequence(actions);
    public static TWAction Delay(float duration = 0) => new TWDelay(duration);
    public static TWAction Callback(Action? callback) => new TWCallback(0, callback);
    public static TWAction Callback(float duration, Action? callback) => new TWCallback(duration, callback);
    public static TWAction SeqCallback(Action? callback) => new TWSeqCallback(0, callback);
    public static TWAction SeqCallback(float duration, Action? callback) => new TWSeqCallback(duration, callback);
    public static TWAction RemoveSelf(float duration = 0) => new TWRemoveSelf(duration);

    /// <summary>
    /// Its own duration is 0 because the length comes from the parts.
    /// </summary>
    public sealed class TWSequence(TWAction[] actionList) : TWAction(0)
    {
        public override Tween ApplyTween(Element target) => Chain(target, action => action.ApplyTween(target));
        public override Tween ApplyTween(SceneObject target) => Chain(target, action => action.ApplyTween(target));

        private TweenSequence Chain(object target, Func<TWAction, Tween?> apply)
        {
            // Delay and loops apply to the chain as a whole; an ease set on it is not used, as
            // each part has its own. New tweens are made on each call, so one sequence action can
            // serve several targets.
            var sequence = new TweenSequence { Target = target, Delay = _delay, Loops = _loop };
            // An action that returns null for this kind of target adds nothing by default, and the
            // next one follows directly.
            foreach (var action in actionList)
                action.ApplySequence(sequence, apply(action));
            return sequence;
        }
    }

    public sealed class TWDelay(float duration) : TWAction(duration)
    {
        public override Tween ApplyTween(Element target) => Tweens.After(_duration);
        public override Tween ApplyTween(SceneObject target) => Tweens.After(_duration);
    }

    /// <summary>
    /// WaitAndCall turns loops off, so SetLoop does not repeat the call. A loop on the surrounding
    /// sequence is separate.
    /// </summary>
    public sealed class TWCallback(float duration, Action? callback) : TWAction(duration)
    {
        public override Tween ApplyTween(Element target) => WaitAndCall(target, callback);
        public override Tween ApplyTween(PhysicsBody target) => WaitAndCall(target, callback);
        public override Tween ApplyTween(SceneObject target) => WaitAndCall(target, callback);
    }

    /// <summary>A pause and a call that only a sequence can play.</summary>
    public sealed class TWSeqCallback(float duration, Action? callback) : TWAction(duration)
    {
        /// <summary>
        /// Null here, since ApplySequence below does the work without a tween. Run alone, the
        /// action gives nothing to play.
        /// </summary>
        public override Tween? ApplyTween(Element target) => null;
        public override Tween? ApplyTween(PhysicsBody target) => null;
        public override Tween? ApplyTween(SceneObject target) => null;

        public override void ApplySequence(TweenSequence sequence, Tween? tween)
        {
            // A negative duration counts as 0. The pause goes in first, so the callback comes
            // after it.
            sequence.AppendInterval(MathF.Max(0, _duration));
            sequence.AppendCallback(callback);
        }
    }

    /// <summary>
    /// Belongs at the end of a sequence, as the target is gone afterwards. The duration is the wait
    /// before that: 0.3 leaves time for a fade that runs beside it.
    /// </summary>
    public sealed class TWRemoveSelf(float duration) : TWAction(duration)
    {
        public override Tween ApplyTween(Element target) => WaitAndCall(target, target.Dispose);
        public override Tween ApplyTween(PhysicsBody target) => WaitAndCall(target, () => target.Destroy());
        public override Tween ApplyTween(SceneObject target) => WaitAndCall(target, () => target.Destroy());
    }
}
