namespace Kelbrin;

/// <summary>A toggle that lights up for the primary pointer only.</summary>
public sealed class ToggleOnlyLeft : Toggle
{
    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        if (pointer.Button == 0)
            base.Handle(kind, pointer);
    }
}
