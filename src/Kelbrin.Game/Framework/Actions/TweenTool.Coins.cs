/*
 * Makes a burst of coins for a panel. Burst staggers the starts, and for each coin Launch builds
 * the icon, spreads it from the start point and then plays the flight its caller passed in.
 * CreateFlyCoin flies straight and removes the coin itself, while CreateFlyCoin2 leaves both the
 * flight and the disposal to RunBezierJump. The finish callback is handed to each coin, so a burst
 * of five can call it five times.
 */
using Kelbrin.Engine.Toolkit;
using static Master.tw;

namespace Master;

// Coins that spread out from a point and then fly to a target. A width of 0 keeps the icon's own size.
public static partial class TweenTool
{
    public static void ShowFlyAni(string? icon, Panel parent, Element? target, int count, float x, float y, float width,
        Action? onOneFinish) =>
        Burst(parent, count, delay => CreateFlyCoin(icon, parent, target, delay, x, y, width, onOneFinish));

    public static void ShowFlyAni2(string? icon, Panel parent, Element? target, int count, float x, float y, float width,
        Action? onOneFinish) =>
        Burst(parent, count, delay => CreateFlyCoin2(icon, parent, target, delay, x, y, width, onOneFinish));

    /// <summary>Flies straight, then swells and fades.</summary>
    public static void CreateFlyCoin(string? icon, Panel? parent, Element? target, float delay, float x, float y, float width,
        Action? onFinish) => Launch(icon, parent, target, delay, new Vec2(x, y), width, (coin, end) => Sequence(
            MoveTo(0.8f, end, Ease.OutQuart),
            Callback(() =>
            {
                // Reported on arrival, before the coin fades. Both tweens below run beside the
                // sequence, whose RemoveSelf waits 0.3 seconds so that the longer one can end.
                onFinish?.Invoke();
                RunTween(coin, AlphaTo(0.2f, 0));
                RunTween(coin, ScaleTo(0.3f, 2));
            }),
            RemoveSelf(0.3f)));

    /// <summary>Jumps along a curve.</summary>
    public static void CreateFlyCoin2(string? icon, Panel? parent, Element? target, float delay, float x, float y, float width,
        Action? onFinish) => Launch(icon, parent, target, delay, new Vec2(x, y), width, (coin, end) =>
            Callback(() => RunBezierJump(coin, 1, end.x, end.y, onFinish)));

    private static void Burst(Panel parent, int count, Action<float> startCoin)
    {
        for (int i = 0; i < count; i++)
        {
            // The lag counts twice, in the start and in the time the coin takes to spread. Coin 10
            // has a lag of 0.1, so it appears after 0.15 seconds and spreads for 0.4.
            float lag = 0.01f * i;
            RunTween(parent, Callback(0.05f + lag, () => startCoin(0.1f + lag)));
        }
    }

    private static void Launch(string? address, Panel? parent, Element? target, float delay, Vec2 start, float width,
        Func<Panel, Vec2, TWAction> flight)
    {
        // The icon is created last, so a missing panel or target leaves no orphan behind. On any
        // of these the callback is not called either.
        if (address is null || parent is null || target is null || Package.Create(address) is not { } icon)
            return;
        var coin = parent.AddChild(new Panel { Touchable = false, XY = start });
        coin.AddChild(icon).SetPivot(Vec2.Half, asAnchor: true);
        // Both sides are scaled by one factor, which keeps the proportions: a width of 50 turns a
        // 100 by 80 icon into 50 by 40. An icon without width is skipped, as it would divide by
        // zero.
        if (width > 0 && icon.Width > 0)
            icon.Size *= width / icon.Width;
        // Taken once, in the parent's coordinates, so a target that moves later is not followed.
        var end = target.ConvertToTargetXY(parent, 0.5f, 0.5f);
        RunTween(coin, Sequence(MoveTo(delay + 0.2f, start + Spread(), Ease.OutQuart), flight(coin, end)));
    }

    private static Vec2 Spread() =>
        Vec2.FromAngle(20 * RandomUtil.FromTo(0, 18)) * new Vec2(RandomUtil.FromTo(8, 25) * 10, RandomUtil.FromTo(8, 25) * 6)
        + new Vec2(RandomUtil.FromTo(-10, 10), RandomUtil.FromTo(-2, 4));
}
