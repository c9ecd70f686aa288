namespace Kelbrin.Engine;

/// <summary>Something to click. It swells under the mouse, gives way to a press and dims when it cannot be used.</summary>
public class Button : PointerHandler
{
    private const float HoverScale = 1.05f, PressScale = 0.94f, Stiffness = 0.4f;

    private bool _hovered, _pressed;
    private float _scale = 1;
    private WidgetGroup? _look;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public Color DisabledColor { get; set; } = new(0.58f, 0.56f, 0.58f);

    /// <summary>The child that shows the button's states, with all that lies on it; none for an unseen button.</summary>
    public SceneObject? Face { get; init; }

    public override PointerEvents Wanted => PointerEvents.Hover | PointerEvents.Press;

    protected virtual void Click() => Clicked?.Invoke();

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        if (kind is PointerEvents.Enter or PointerEvents.Exit)
            _hovered = kind == PointerEvents.Enter;
        else if (kind is PointerEvents.Down or PointerEvents.Up)
            _pressed = kind == PointerEvents.Down && pointer.Button == 0;
        else if (Interactable && pointer.Button == 0)
            Click();
    }

    protected override void OnDisabled() => (_hovered, _pressed, _scale) = (false, false, 1);

    protected override void LateStep()
    {
        if (Face is null)
            return;
        _scale = Maths.Lerp(_scale, !Interactable || !_hovered ? 1 : _pressed ? PressScale : HoverScale, Stiffness);
        Face.LocalScale = Vec2.One * _scale;
        _look ??= Face.Get<WidgetGroup>() ?? Face.Add(new WidgetGroup());
        _look.Tint = !Interactable ? DisabledColor : _pressed && _hovered ? new Color(0.88f, 0.88f, 0.88f) : Color.White;
    }
}
