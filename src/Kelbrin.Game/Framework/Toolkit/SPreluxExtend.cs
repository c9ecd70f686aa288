using Kelbrin.Engine.Toolkit;

namespace Master;

/// <summary>Short ways to work with toolkit elements.</summary>
public static partial class SPreluxExtend
{
    /// <summary>The point at these shares of the element's size, as the other element sees it.</summary>
    public static Vec2 ConvertToTargetXY(this Element element, Element other, float shareX, float shareY) =>
        other.GlobalToLocal(element.LocalToGlobal((new Vec2(shareX, shareY) - element.Anchor) * element.Size));

    public static Panel ApplyControllerPage(this Panel panel, string controller, string page)
    {
        panel.Controllers.GetValueOrDefault(controller)?.SelectedPage = page;
        return panel;
    }

    public static bool IsControllerPage(this Panel panel, string controller, string page) =>
        panel.Controllers.GetValueOrDefault(controller)?.SelectedPage == page;

    public static Element? AddChildWithURL(this Panel panel, string address, Type kind) =>
        Package.Create(address, kind) is { } child ? panel.AddChild(child) : null;

    /// <summary>Ignores a click that comes within so many real seconds of the last one it took.</summary>
    public static ButtonElement? AddButtonClick(this ButtonElement? button, Action? callback, float interval)
    {
        if (button is null)
        {
            Log.Error("SPreluxExtend:AddButtonClick Error");
            return null;
        }
        float lastClick = 0;
        button.RemovedFromStage.Add(() => lastClick = 0);
        button.Clicked.Add(() =>
        {
            if (Time.UnscaledNow - lastClick < interval)
                return;
            lastClick = Time.UnscaledNow;
            callback?.Invoke();
        });
        return button;
    }
}
