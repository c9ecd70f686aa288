namespace Kelbrin.Engine;

/// <summary>A sound by its path under <c>sound/</c>. The game only names sounds; the speakers make and play them.</summary>
public sealed record SoundClip(string Name)
{
    public static SoundClip Named(string name) => new(name);
}
