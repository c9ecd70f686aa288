/*
 * Composes the actions of tw into effects that are started at once with RunTween. Several tweens
 * often run side by side on one node, so their durations are matched by hand and must be changed
 * together. RunBezierJump is the shared flight: ShowIconFlyToEffect ends in it, and it disposes of
 * the node. RunNumber and RunTemplateValue write the first value themselves and leave the rest to
 * RunCount, differing only in the action that writes the text.
 */
using Kelbrin.Engine.Toolkit;
using static Master.tw;

namespace Master;

/// <summary>Ready-made animations for toolkit elements.</summary>
public static partial class TweenTool
{
    public static void DelayShow(Element node, float delay)
    {
        (node.Alpha, node.Visible) = (0, false);
        // The alpha is already 0 when the node becomes visible, so it fades in without a flash.
        RunTween(node, Sequence(Callback(delay, () => node.Visible = true), AlphaTo(0.3f, 1)));
    }

    /// <summary>Grows the node, throws it to the end point along a curve, and disposes of it there.</summary>
    public static void RunBezierJump(Element node, float scale, float endX, float endY, Action? onFinish)
    {
        // Read now but used 0.32 seconds later, so a node moved in between starts its flight from
        // the old place.
        var from = node.XY;
        RunTween(node, ScaleTo(0.3f, scale));
        // Waits just longer than the 0.3 seconds of growth, so that the next scale tween starts
        // from the full size.
        RunTween(node, Callback(0.32f, () =>
        {
            // This lasts 0.9 seconds, but the node is disposed of after 0.8. The setters of
            // TWAction ignore a target that is gone, so the rest does no harm.
            RunTween(node, Sequence(ScaleTo(0.4f, scale * 1.5f, Ease.InQuad), ScaleTo(0.5f, scale * 0.7f, Ease.OutQuad)));
            var flight = BezierFromTo(0.6f, from.x, from.y, endX, endY, 0.2f, 0.2f, 0.8f, 0.2f, RandomUtil.sign);
            // Called when the curve ends, 0.92 seconds after the start and about 0.2 before the
            // node is disposed of.
            RunTween(node, flight)?.OnComplete = onFinish;
            RunTween(node, AlphaTo(0.25f, 0).SetDelay(0.65f));
            RunTween(node, Sequence(Delay(0.65f), ScaleTo(0.15f, scale * 1.3f), RemoveSelf()));
        }));
    }

    public static void RunNumber(TextField? node, long from, long to, NumberMode mode, string? prefix, string? suffix,
        float duration)
    {
        // A field that is null or already disposed of is left alone, and no tween starts.
        if (node is not { IsDisposed: false })
            return;
        node.Text = FormatNumber(from, Enum.IsDefined(mode) ? mode : NumberMode.Thousand, prefix, suffix);
        RunCount(node, from, to, duration,
            (time, first, last, ease) => TextIntFromTo(time, first, last, mode, prefix, suffix, ease));
    }

    public static void RunTemplateValue(TextField node, long from, long to, string key, float duration)
    {
        // Set at once, so that the template does not show an old value until the first step.
        node.SetVariable(key, $"{from}");
        RunCount(node, from, to, duration, (time, first, last, ease) => TextTemplateValueFromTo(time, first, last, key, ease));
    }

    public static void ShowIconFlyToEffect(Element icon, Element? target, float scale, Action? onFinish)
    {
        // Without a target nothing happens: the icon stays and onFinish is not called.
        if (target is not null)
            ShowIconFlyToEffect(icon, target.ConvertToTargetXY(STopUILayer.instance, 0.5f, 0.5f), scale, onFinish);
    }

    /// <summary>Lifts the icon onto the top layer where it stands, and jumps it to a point of that layer.</summary>
    public static void ShowIconFlyToEffect(Element icon, Vec2 end, float scale, Action? onFinish)
    {
        // Older tweens would go on moving or scaling the icon during its flight.
        icon.KillTweens();
        // Must come before AddChild, because a new parent changes what the icon's coordinates
        // mean. The centre is measured to match the pivot set below.
        var start = icon.ConvertToTargetXY(STopUILayer.instance, 0.5f, 0.5f);
        STopUILayer.instance.AddChild(icon).SetPivot(Vec2.Half, asAnchor: true);
        (icon.Position, icon.Visible) = (start, true);
        RunBezierJump(icon, scale, end.x, end.y, onFinish);
    }

    /// <summary>Pulses the text while it counts: a slow start, a rush, and a long approach to the last fifth.</summary>
    private static void RunCount(TextField node, long from, long to, float duration,
        Func<float, long, long, Ease, TWAction> count)
    {
        // Counting 0 to 1000 in 2 seconds passes 200 after 0.23 seconds and 800 after 0.6, then
        // takes 1.4 for the rest. The three shares of the duration add up to 1. A count downwards
        // works too: 100 to 0 gives 80 and 20.
        long early = (long)(from + (to - from) * 0.2), late = (long)(from + (to - from) * 0.8);
        RunTween(node, Sequence(Delay(duration * 0.05f), ScaleTo(duration * 0.1f, 1.2f), ScaleTo(duration * 0.1f, 1)));
        RunTween(node, Sequence(
            count(duration * 0.117f, from, early, Ease.Linear),
            count(duration * 0.181f, early, late, Ease.Linear),
            count(duration * 0.702f, late, to, Ease.OutQuart)));
    }
}
