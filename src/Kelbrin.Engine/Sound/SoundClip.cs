namespace Kelbrin.Engine;

/// <summary>A sound by its path under <c>sound/</c>. The game only names sounds; the speakers make and play them.</summary>
public sealed record SoundClip(string Name)
{
    /// <summary>
    /// Music is long, and a boss's voice is heard only where he fights: they are made when a scene asks for them, and wait to
    /// be made rather than go unheard.
    /// </summary>
    public bool IsMadeOnRequest => MadeOnRequest(Name);

    public static bool MadeOnRequest(string name) =>
        name.StartsWith("music/", StringComparison.Ordinal) || name.StartsWith("bosses/", StringComparison.Ordinal);

    public static SoundClip Named(string name) => new(name);
}
