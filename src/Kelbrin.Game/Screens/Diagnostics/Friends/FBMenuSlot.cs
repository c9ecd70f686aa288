namespace Kelbrin;

/// <summary>The widgets of one row of the friends' screen.</summary>
public sealed class FBMenuSlot : Component
{
    public required Label position { get; init; }
    public required Image avatar { get; init; }
    public required Label playerName { get; init; }
    public required Label score { get; init; }
    public required Button inviteButton { get; init; }
}
