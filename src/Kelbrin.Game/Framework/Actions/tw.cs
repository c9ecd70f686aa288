using Kelbrin.Engine.Toolkit;

namespace Master;

/// <summary>
/// Runs animation actions on toolkit elements, scene objects and bodies, and keeps their tweens by target. A run answers none,
/// and does nothing, when the action has no form for that kind of target. The kill hook of a tween belongs to its run.
/// </summary>
public static partial class @tw
{
    private static readonly Dictionary<object, List<Tween>> s_byTarget = new(ReferenceEqualityComparer.Instance);
    private static readonly LinkedList<Tween> s_allTweenListX = [];
    private static readonly List<Tween> s_stepping = [];

    public static Tween? RunTween(Element target, TWAction action) => Register(target, action.ApplyTween(target));
    public static Tween? RunTween(SceneObject target, TWAction action) => Register(target, action.ApplyTween(target));

    /// <summary>The tween moves only in <see cref="UpdateTweenX"/>.</summary>
    public static Tween? RunTweenX(Element target, TWAction action) => Register(target, action.ApplyTween(target), manual: true);

    public static Tween? RunTweenX(SceneObject target, TWAction action) =>
        Register(target, action.ApplyTween(target), manual: true);
    public static Tween? RunTweenX(PhysicsBody target, TWAction action) =>
        Register(target, action.ApplyTween(target), manual: true);

    public static void StopAllTween(Element target)
    {
        Stop(target);
        target.Disposed.Remove(OnTargetRemovedFromStage);
        target.Disposed.Remove(OnTargetRemovedFromStageX);
    }

    public static void StopAllTween(SceneObject target) => Stop(target);

    public static void ClearAllTween() => s_byTarget.Keys.ToList().ForEach(target => Stop(target));

    public static void OnTargetRemovedFromStage(EventRecord disposal) => Stop(disposal.Sender, tween => !tween.IsManual);
    public static void OnTargetRemovedFromStageX(EventRecord disposal) => Stop(disposal.Sender, tween => tween.IsManual);

    /// <summary>Moves every manual tween on, in the order of the runs.</summary>
    public static void UpdateTweenX(float dt)
    {
        // A copy, since a hook may kill any tween and the walk would lose its place.
        s_stepping.Clear();
        s_stepping.AddRange(s_allTweenListX);
        for (int i = 0; i < s_stepping.Count; i++)
        {
            var tween = s_stepping[i];
            tween.GoTo(tween.Elapsed + dt);
            if (tween.IsComplete)
                tween.Kill();
        }
    }

    private static Tween? Register(object target, Tween? tween, bool manual = false)
    {
        if (tween is null)
            return null;
        if (!s_byTarget.TryGetValue(target, out var tweens))
            s_byTarget[target] = tweens = [];
        tweens.Add(tween);
        tween.IsManual = manual;
        var node = manual ? s_allTweenListX.AddLast(tween) : null;
        tween.OnKill = () =>
        {
            node?.List?.Remove(node);
            if (tweens.Remove(tween) && tweens.Count == 0)
                s_byTarget.Remove(target);
        };
        (target as Element)?.Disposed.Add(manual ? OnTargetRemovedFromStageX : OnTargetRemovedFromStage);
        return tween;
    }

    private static void Stop(object target, Predicate<Tween>? which = null) =>
        s_byTarget.GetValueOrDefault(target)?.FindAll(which ?? (_ => true)).ForEach(tween => tween.Kill());
}
