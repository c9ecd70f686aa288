/*
 * ShowTips puts a line of text on the topmost layer: it first fades out a tip that FloatingTip
 * hands back for replacement, then creates, places and animates the new one. The static list is
 * shared with FloatingTip, and a tip leaves it by timer or on disposal, whichever comes first.
 */
using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin;

/// <summary>The account pages' floating tip. It moves by the toolkit's own tweens, which end when the tip is disposed.</summary>
public static class LoginBigTips
{
    private const string Address = $"ui://{FloatingTip.AccountPackage}/{TipsConst.UiName}";
    private const float HeightShare = 0.45f;

    private static readonly List<Caption> _bigTipsList = [];

    public static Panel topLayer => STopUILayer.instance;

    public static void ShowTips(string text)
    {
        if (FloatingTip.TakeReplaced(_bigTipsList) is { } replaced)
        {
            // The running tweens end first, so that a fade-in still under way cannot work against
            // this fade to zero.
            replaced.KillTweens();
            replaced.TweenFade(0, FloatingTip.MakeWay, replaced.Dispose);
        }
        var tip = Package.Create(Address) as Caption ?? throw new InvalidOperationException($"There is no tip at {Address}.");
        topLayer.AddChild(tip).Text = text;
        Animate(tip, FloatingTip.Place(tip, _bigTipsList, HeightShare));
    }

    private static void Animate(Caption tip, float travel)
    {
        // The timer and the disposal both call this; the second call finds nothing to remove.
        void CountOff() => _bigTipsList.Remove(tip);
        tip.Disposed.Add(CountOff);
        tip.TweenFade(1, FloatingTip.FadeIn);
        tip.TweenScale(Vec2.One, FloatingTip.Spring, Ease.OutBack);
        tip.TweenMoveY(tip.Y + travel, FloatingTip.Rise, Ease.OutSine).Delay = FloatingTip.RiseDelay;
        tip.CallLater(FloatingTip.Counted, CountOff);
        tip.CallLater(FloatingTip.Shown, () => tip.TweenFade(0, FloatingTip.FadeOut, tip.Dispose));
    }
}
