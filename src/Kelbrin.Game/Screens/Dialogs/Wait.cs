namespace Kelbrin;

/// <summary>A popup that tells or asks something and hands the answer to its caller.</summary>
public class Wait : GameMenuBase
{
    private Action<bool>? _callback;

    public void Show(string? caption, string? description, bool camoline, bool okButton, bool noButton, GameMenuBase? back,
        Action<bool>? callback)
    {
        OpenWithBack(back);
        _callback = callback;
    }

    public void Confirm()
    {
        base.ClickBackButton();
        _callback?.Invoke(true);
    }
}
