namespace Kelbrin.Engine;

/// <summary>A sound by its path under <c>sound/</c>. The game only names sounds; the speakers make and play them.</summary>
public sealed record SoundClip(string Name)
{
    /// <summary>Music is long: it is made when a scene asks for it, and it waits to be made rather than go unheard.</summary>
    public bool IsMusic => NamesMusic(Name);

    public static bool NamesMusic(string name) => name.StartsWith("music/", StringComparison.Ordinal);

    public static SoundClip Named(string name) => new(name);
}
