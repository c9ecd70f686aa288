namespace Kelbrin.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool on)
    {
        _isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnCreated() => SetQuietly(_isOn);

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
