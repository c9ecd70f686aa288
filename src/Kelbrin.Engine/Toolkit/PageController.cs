namespace Kelbrin.Engine.Toolkit;

/// <summary>A panel's choice among named pages.</summary>
public sealed class PageController(params string[] pages)
{
    public event Action? Changed;

    /// <summary>A name that is not among the pages changes nothing.</summary>
    public string SelectedPage
    {
        get;
        set
        {
            if (value == field || !pages.Contains(value))
                return;
            field = value;
            Changed?.Invoke();
        }
    } = pages.FirstOrDefault("");
}
