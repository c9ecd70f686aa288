using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin;

/// <summary>What the two floating tips share: their look, their place in the stack and their timing in seconds.</summary>
internal static class FloatingTip
{
    public const string AccountPackage = "UserLogin";
    public const float FadeIn = 0.1f, Spring = 0.2f, RiseDelay = 0.3f, Rise = 1.2f, Counted = 1, Shown = 1.5f, FadeOut = 0.2f;
    public const float MakeWay = 0.1f;

    private const float StackStep = 20, TipHeight = 104;
    private const int TextSize = 38;

    public static void AddPackages()
    {
        Package.Add(new Package(TipsConst.UiPkg).With<BigTips>(TipsConst.UiName, Dress));
        Package.Add(new Package(AccountPackage).With<Caption>(TipsConst.UiName, Dress));
    }

    /// <summary>Two tips stack at most: takes the newer of two off the list, for it to make way.</summary>
    public static T? TakeReplaced<T>(List<T> counted) where T : Caption
    {
        var replaced = counted.Count > 1 ? counted[^1] : null;
        if (replaced is not null)
            counted.Remove(replaced);
        return replaced;
    }

    /// <summary>Counts the tip and sets it, shut and unseen, across the screen. Answers how far down it is to move.</summary>
    public static float Place<T>(T tip, List<T> counted, float heightShare) where T : Caption
    {
        var screen = Stage.Root.Size;
        float travel = counted.Count * StackStep - screen.y * 0.1f;
        counted.Add(tip);
        tip.SetPivot(Vec2.Half, asAnchor: true);
        (tip.Opaque, tip.Touchable, tip.Width, tip.Alpha) = (false, false, screen.x, 0);
        (tip.Scale, tip.XY) = (new Vec2(1, 0.1f), screen * new Vec2(0.5f, heightShare));
        return travel;
    }

    private static void Dress(Caption tip)
    {
        tip.Size = new Vec2(Screen.Width, TipHeight);
        // Wider than the tip, so that the band's round ends lie off the screen.
        var band = tip.AddChild(new ImageElement { X = -TipHeight, Size = tip.Size + new Vec2(2 * TipHeight, 0) });
        band.Image.Picture = Art.Picture("ui/kit#toast");
        band.FollowSize(tip);
        var format = new TextFormat(TextSize, Color.White, Kit.Ink);
        tip.AddChild(new TextField { Name = "title", Size = tip.Size, Align = Align.Middle, Format = format }).FollowSize(tip);
    }
}
