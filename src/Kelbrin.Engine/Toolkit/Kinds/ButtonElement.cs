namespace Kelbrin.Engine.Toolkit;

/// <summary>A caption to click. Its controller "button" is on the page "down" while it is held, and else on "up".</summary>
public class ButtonElement : Caption
{
    public ButtonElement()
    {
        var state = Controllers["button"] = new PageController("up", "down");
        TouchBegan.Add(() => state.SelectedPage = "down");
        TouchEnded.Add(() => state.SelectedPage = "up");
    }
}
