namespace Kelbrin.Engine;

/// <summary>
/// A scene: how to build its objects, and the paths under <c>art/</c> to have ready before it shows, each at the size that it
/// is shown at (<see cref="Engine.Art.Magnified"/>).
/// </summary>
public sealed record SceneDefinition(string Name, Action Build, params string[] Art)
{
    /// <summary>More paths, which the scene does not show at first: they are painted once it is up, and kept.</summary>
    public string[] LaterArt { get; init; } = [];

    /// <summary>
    /// What the scene may play of the sounds made on request (<see cref="SoundClip.IsMadeOnRequest"/>), named as it begins to
    /// load: they are made meanwhile, and others like them that are not playing are let go.
    /// </summary>
    public Func<IReadOnlyList<SoundClip>> Sounds { get; init; } = () => [];
}
