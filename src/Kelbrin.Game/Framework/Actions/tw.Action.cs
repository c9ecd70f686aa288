using Kelbrin.Engine.Toolkit;

namespace Master;

public static partial class @tw
{
    /// <summary>
    /// An animation that does not know its target yet. It can be run any number of times, on any number of targets.
    /// </summary>
    public abstract class TWAction(float duration, Ease ease = Ease.Linear)
    {
        protected readonly float _duration = duration;
        protected Ease _ease = ease;
        protected int _loop;
        protected float _delay;

        /// <summary>The action's value is an offset from the value at its start.</summary>
        protected virtual bool IsRelative => false;

        public abstract Tween? ApplyTween(Element target);
        public virtual Tween? ApplyTween(PhysicsBody target) => Tweens.After(_duration);
        public abstract Tween? ApplyTween(SceneObject target);

        public virtual void ApplySequence(TweenSequence sequence, Tween? tween)
        {
            if (tween is not null)
                sequence.Append(tween);
        }

        public TWAction SetEase(Ease ease)
        {
            _ease = ease;
            return this;
        }

        /// <summary>0 and 1 play once, a negative count for ever.</summary>
        public TWAction SetLoop(int loop)
        {
            _loop = loop;
            return this;
        }

        public TWAction SetDelay(float delay)
        {
            _delay = delay;
            return this;
        }

        /// <summary>A setter that does nothing once the target is gone, so that a tween may outlive it.</summary>
        protected static Action<T> WhileAlive<T>(object target, Action<T> set) => value =>
        {
            if (target is Element { IsDisposed: false } or SceneEntity { IsRemoved: false })
                set(value);
        };

        protected Tween Configure(Tween tween, object target, bool loops = true)
        {
            (tween.Target, tween.Ease, tween.Delay, tween.IsRelative) = (target, _ease, _delay, IsRelative);
            tween.Loops = loops ? _loop : 0;
            return tween;
        }

        protected Tween Animate(object target, Func<float> get, Action<float> set, float end) =>
            Configure(Tweens.To(get, WhileAlive(target, set), end, _duration), target);

        protected Tween Animate(object target, Func<Vec2> get, Action<Vec2> set, Vec2 end) =>
            Configure(Tweens.To(get, WhileAlive(target, set), end, _duration), target);

        protected Tween Animate(object target, Func<Vec3> get, Action<Vec3> set, Vec3 end) =>
            Configure(Tweens.To(get, WhileAlive(target, set), end, _duration), target);

        protected Tween Count(object target, long from, long to, Action<long> set) =>
            Configure(Tweens.To(() => from, WhileAlive(target, set), to, _duration), target);

        protected Tween Fly(object target, Func<float, Vec3> course, Action<Vec3> set) =>
            Configure(Tweens.Share(_duration, WhileAlive<float>(target, share => set(course(share)))), target, loops: false);

        protected Tween WaitAndCall(object target, Action? then) =>
            Configure(Tweens.After(_duration, then), target, loops: false);
    }
}
