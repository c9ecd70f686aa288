namespace Kelbrin.Engine;

/// <summary>Fades, cuts or disarms its object and everything below it as one.</summary>
public sealed class WidgetGroup : Component
{
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Nothing is drawn or hit outside the object's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>False lets pointers pass through.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Pointers within the object's rectangle stop at the object: they reach nothing on it, nor behind it.</summary>
    public bool HoldsPointer { get; set; }
}
