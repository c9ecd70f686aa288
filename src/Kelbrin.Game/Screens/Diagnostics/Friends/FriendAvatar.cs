namespace Kelbrin;

/// <summary>The widgets of a friend's marker.</summary>
public sealed class FriendAvatar : Component
{
    public required RectLayout rectTransform { get; init; }
    public required Image image { get; init; }
    public required Image arrow { get; init; }
}
