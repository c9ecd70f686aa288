namespace Kelbrin;

/// <summary>Springs a widget to its size when it appears, or when asked to.</summary>
public sealed class PopIn : Component
{
    private float _age;

    /// <summary>The scale at which it starts.</summary>
    public float From { get; init; }

    public float Seconds { get; init; } = 0.25f;

    public Func<float, float> Ease { get; init; } = Easing.EaseOutBack;

    public bool PlayOnEnable { get; init; } = true;

    public void Play() => Show(0);

    protected override void OnEnabled() => Show(PlayOnEnable ? 0 : Seconds);

    protected override void Step()
    {
        if (_age < Seconds)
            Show(_age + Time.UnscaledDelta);
    }

    private void Show(float age)
    {
        _age = age;
        Object.LocalScale = Vec2.One * Maths.Lerp(From, 1, Ease(Maths.Clamp01(age / Seconds)));
    }
}
