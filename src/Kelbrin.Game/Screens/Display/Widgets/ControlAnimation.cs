namespace Kelbrin;

/// <summary>Hides and shows the widgets of its object with a short fade.</summary>
public class ControlAnimation : Component
{
    private const float FadeSpeed = 5;

    public bool isHidden { get; private set; }

    /// <summary>Does nothing on an object that has no group to fade.</summary>
    public virtual void SetValue(bool hidden)
    {
        if (Object.Get<WidgetGroup>() is { } group)
            (isHidden, group.TakesPointer) = (hidden, !hidden);
    }

    public virtual void Toggle() => SetValue(!isHidden);

    protected override void Animate()
    {
        if (Object.Get<WidgetGroup>() is { } group)
            group.Alpha = Maths.MoveTowards(group.Alpha, isHidden ? 0 : 1, FadeSpeed * Time.Delta);
    }
}
