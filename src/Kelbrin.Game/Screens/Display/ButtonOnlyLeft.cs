namespace Kelbrin;

/// <summary>The button of the game's screens: it lights up for the primary pointer only.</summary>
public sealed class ButtonOnlyLeft : Button
{
    /// <summary>Where lettering and icons go, so that they move with the button.</summary>
    public SceneObject Surface => Face ?? Object;

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        if (pointer.Button == 0)
            base.Handle(kind, pointer);
    }
}
