namespace Kelbrin.Engine;

/// <summary>One line of typing, with caret, selection, clipboard and Tab to the next field.</summary>
public sealed class InputField : PointerHandler
{
    private const char MaskLetter = '•';
    private const float BlinkPeriod = 1;

    private readonly TextBuffer _buffer = new();
    private bool _editing;
    private float _touchedAt;

    /// <summary>The text has changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field has lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Left-aligned and unwrapped, in a parent that clips it. The caret and the highlight are its children.</summary>
    public required Label Label { get; init; }

    public required RectLayout Caret { get; init; }
    public required RectLayout Highlight { get; init; }
    public Label? Placeholder { get; init; }

    public int CharacterLimit { get => _buffer.Limit; set => _buffer.Limit = value; }
    public bool IsFocused => EventSystem.Selected == this;

    public bool Masked
    {
        get;
        set
        {
            field = value;
            Edit(() => { });
        }
    }

    public string Text { get => _buffer.Text; set => Edit(() => _buffer.Set(value)); }

    public override PointerEvents Wanted => PointerEvents.Press | PointerEvents.Dragging;

    public void Focus() => (EventSystem.Selected, _touchedAt) = (this, Time.UnscaledNow);

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        if (kind is not (PointerEvents.Down or PointerEvents.Drag))
            return;
        Focus();
        float x = Label.Object.WorldToLocal(pointer.Position).x - Label.Layout.Rect.X;
        _buffer.MoveTo(
            Enumerable.Range(0, Text.Length + 1).MinBy(place => MathF.Abs(Along(place) - x)), kind == PointerEvents.Drag);
        if (kind == PointerEvents.Down && pointer.ClickCount > 1)
            _buffer.Press(Key.SelectAll);
    }

    protected override void OnDisabled() => _editing = false;

    protected override void Step()
    {
        if (_editing && !IsFocused)
            EditEnded?.Invoke(Text);
        // Not in the frame in which Tab brought the keyboard here, or the same press would carry it on.
        if (_editing && IsFocused && Input.Typed.Count > 0)
            Edit(TakeKeys);
        _editing = IsFocused;
    }

    protected override void LateStep()
    {
        float caret = Along(_buffer.Caret), anchor = Along(_buffer.Anchor), height = Label.Size * Font.LineHeight;
        Caret.Object.SetActive(IsFocused && Maths.Repeat(Time.UnscaledNow - _touchedAt, BlinkPeriod) < BlinkPeriod * 0.6f);
        Caret.Place = Place.Left(caret + 1, 0, 3, height);
        Highlight.Place = Place.Left((caret + anchor) / 2, 0, IsFocused ? MathF.Abs(caret - anchor) : 0, height);
        Label.Layout.AnchoredPosition = new Vec2(IsFocused ? MathF.Min(0, Label.Layout.Size.x - caret - 6) : 0, 0);
        Placeholder?.Object.SetActive(Text.Length == 0);
    }

    private float Along(int place) => Font.Measure(Label.Text.AsSpan(0, place), Label.Size);

    private void Edit(Action change)
    {
        string before = Text;
        change();
        Label.Text = Masked ? new string(MaskLetter, Text.Length) : Text;
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void TakeKeys()
    {
        Focus();
        foreach (var typed in Input.Typed.ToArray())
        {
            if (typed.Kind == DeviceEvent.Kinds.Character)
                _buffer.Replace(typed.Character.ToString());
            else
                Press(typed.Key);
        }
    }

    private void Press(Key key)
    {
        if (key is Key.Copy or Key.Cut && !Masked && _buffer.Caret != _buffer.Anchor)
            Application.Platform.Clipboard = Text[_buffer.Selection];
        if (key is Key.Cut or Key.Paste)
            _buffer.Replace(key == Key.Paste ? Application.Platform.Clipboard : "");
        else if (key is Key.Tab or Key.BackTab or Key.Enter)
            Leave(key);
        else
            _buffer.Press(key);
    }

    /// <summary>
    /// Tab moves the keyboard on. Enter ends the edit and sends the form, but keeps the keyboard here, so that a form that
    /// finds something wrong can be put right at once; what the form opens takes the keyboard away itself.
    /// </summary>
    private void Leave(Key key)
    {
        _editing = false;
        if (key == Key.Enter)
        {
            EditEnded?.Invoke(Text);
            Submitted?.Invoke();
            return;
        }
        EventSystem.Selected = null;
        var fields = Object.GetInParents<Canvas>()?.Object.GetAll<InputField>()
            .Where(other => other == this || other.IsReachable).ToList();
        EditEnded?.Invoke(Text);
        fields?[(fields.IndexOf(this) + (key == Key.Tab ? 1 : fields.Count - 1)) % fields.Count].Focus();
    }

    /// <summary>Not hidden, nor covered by another page.</summary>
    private bool IsReachable => IsRunning && For(PointerEvents.Down, Canvas.HitTest(Object.Layout.ScreenRect.Center)) == this;
}
