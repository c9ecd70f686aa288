namespace Kelbrin;

/// <summary>Who tells the player what before a level.</summary>
public sealed record Briefing(
    int environmentID, Morv_LECTURER lecturer, Morv_LISTENER_1 listener_1, Morv_LISTENER_2 listener_2, Lecture[] lectures)
{
    /// <summary>The icons' names, by <see cref="Morv_DESK_OBJECT"/>.</summary>
    public static readonly string[] TEXTURE_NAMES =
        [.. Enumerable.Range(0, (int)Morv_DESK_OBJECT.ALL).Select(desk => $"{(Morv_DESK_OBJECT)desk}".ToLowerInvariant())];
}
