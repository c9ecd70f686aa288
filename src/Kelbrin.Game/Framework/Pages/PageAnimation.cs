namespace Master;

/// <summary>The clips of a page or a toast: it fades and springs in by itself, and fades out when told to.</summary>
public sealed class PageAnimation : Component
{
    public const string PageOpen = "PageOpen", PageClose = "PageClose", TipsOpen = "TipsOpen", TipsClose = "TipsClose";
    public const float Length = 0.2f;

    /// <summary>
    /// Seconds after opening in which a press reaches nothing on the page: it was meant for what lay here before, as the
    /// second press of a double click whose first opened the page.
    /// </summary>
    private const float Wary =
        Length > SingleTouchInputModule.DoubleClickTime ? Length : SingleTouchInputModule.DoubleClickTime;

    private readonly WidgetGroup _group = new() { Alpha = 0 };
    private float _shown, _openedAt;

    /// <summary>The part that springs; the shade behind it only fades.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>A toast lets every press by; only a page holds them for a moment after it opens.</summary>
    public bool IsToast { get; init; }

    public bool IsClosing { get; private set; }

    public void Play(string clip)
    {
        IsClosing = clip is PageClose or TipsClose;
        _group.TakesPointer = !IsClosing;
    }

    protected override void OnCreated()
    {
        Object.Add(_group);
        (_openedAt, _group.HoldsPointer) = (Time.UnscaledNow, !IsToast);
    }

    protected override void Animate()
    {
        _group.Alpha = _shown = Maths.MoveTowards(_shown, IsClosing ? 0 : 1, Time.UnscaledDelta / Length);
        Body.LocalScale = Vec2.One * Maths.Lerp(0.8f, 1, Easing.EaseOutBack(_shown));
        _group.HoldsPointer = !IsToast && !IsClosing && Time.UnscaledNow - _openedAt < Wary;
    }
}
