namespace Kelbrin.Engine;

/// <summary>A button that shows one of a list of texts, and opens the list to choose another.</summary>
public sealed class DropDown : Button
{
    private int _value;
    private SceneObject? _open;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Fills the opened list's place on a canvas over everything, and reports the row that the player picks.</summary>
    public required Action<SceneObject, DropDown, Action<int>> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption.Text = Options.ElementAtOrDefault(_value) ?? "";
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    protected override void Click()
    {
        base.Click();
        _open = Ui.NewCanvas("Drop-down", order: int.MaxValue);
        // The back key shuts the list, as a click beside it does, and nothing that lies under it.
        _open.Get<Canvas>()?.BackKey = Close;
        _open.Add(new Button()).Clicked += Close;
        BuildList(_open, this, row =>
        {
            Value = row;
            Close();
        });
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Close() => _open?.SetActive(false).Destroy();
}
