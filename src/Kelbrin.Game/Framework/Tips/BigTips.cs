/*
 * ShowTips creates a tip from the UI package, sets its text and adds it to the top layer; reaching
 * the stage then triggers Show, which places the tip and starts its tweens. A static list holds
 * the tips that still take up room in the stack. A tip leaves it when its counted time is over,
 * when it is removed from the stage or when a newer one replaces it.
 */
using Kelbrin.Engine.Toolkit;
using Language2;
using Master;

namespace Kelbrin;

/// <summary>The framework's floating tip: a line that springs open in mid-screen, rises a little and fades.</summary>
public sealed class BigTips : Caption
{
    private static readonly List<BigTips> _bigTipsList = [];

    public string msg { set => Text = value; }

    public static void ShowTips(string text)
    {
        var tip = (BigTips?)Package.Create(TipsConst.TipsPath, typeof(BigTips))
            ?? throw new InvalidOperationException("需要适配tips的路径");
        tip.msg = text;
        STopUILayer.instance.AddChild(tip);
    }

    /// <summary>Shows the text of a <see cref="ResultCode"/>, or else its name.</summary>
    public static void ShowTips(int code)
    {
        // A code that the enum does not define formats as its digits, so the player then sees the
        // number unless a text has that key.
        string key = $"{(ResultCode)code}";
        string text = LanguageMgr.Instance.GetTextByKey(key, out string? found) ? found : key;
        if (Util.IsLog)
            Log.Info(Util.ToLogMessage("ShowTips", text));
        ShowTips(text);
    }

    /// <summary>Disposes of every tip at once, the account pages' too.</summary>
    public static void ClearBigTips()
    {
        if (Stage.Existing is not { IsDisposed: false } || STopUILayer.Existing is not { } layer)
            return;
        try
        {
            // Matching by name reaches plain captions as well as this type. Reverse copies the
            // children before the first one is disposed of, so removals do not disturb the loop.
            foreach (var tip in layer.Children.Where(child => child.Node.Name == TipsConst.UiName).Reverse())
                tip.Dispose();
        }
        catch (Exception fault)
        {
            if (Util.IsLog)
                Log.Error(fault);
        }
    }

    /// <summary>From now on the tip leaves room for another.</summary>
    public void CostTipsCount() => _bigTipsList.Remove(this);

    protected override void OnBuilt()
    {
        AddedToStage.Add(Show);
        // A tip disposed of early would otherwise keep its room. Being taken off twice does no
        // harm, since removing an absent item changes nothing.
        RemovedFromStage.Add(CostTipsCount);
    }

    private void Show()
    {
        // This must come before Place, which adds the new tip. With two counted, the newer goes
        // and one is left, so on a screen 1000 high the travel is 20 - 100 = -80; with none
        // counted it is -100.
        FloatingTip.TakeReplaced(_bigTipsList)?.MakeWay();
        float travel = FloatingTip.Place(this, _bigTipsList, TipsConst.TipsHeightPercent);
        tw.RunTween(this, tw.AlphaTo(FloatingTip.FadeIn, 1));
        tw.RunTween(this, tw.ScaleTo(FloatingTip.Spring, 1, Ease.OutBack));
        tw.RunTween(this, tw.MoveBy(FloatingTip.Rise, 0, travel, Ease.OutSine).SetDelay(FloatingTip.RiseDelay));
        // Room is given up after 1 second, though the tip stays until 1.5 + 0.2 = 1.7 seconds.
        tw.RunTween(this, tw.Callback(FloatingTip.Counted, CostTipsCount));
        tw.RunTween(this, tw.Sequence(tw.Delay(FloatingTip.Shown), tw.AlphaTo(FloatingTip.FadeOut, 0), tw.RemoveSelf()));
    }

    private void MakeWay()
    {
        // The running fade-in, rise and delayed removal would otherwise compete with the quick
        // fade. The count callback stops too, which is fine because TakeReplaced has already taken
        // the tip off the list.
        tw.StopAllTween(this);
        tw.RunTween(this, tw.AlphaTo(FloatingTip.MakeWay, 0));
        tw.RunTween(this, tw.RemoveSelf(FloatingTip.MakeWay));
    }
}
