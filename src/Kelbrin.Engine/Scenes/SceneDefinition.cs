namespace Kelbrin.Engine;

/// <summary>A scene: how to build its objects, and the paths under <c>art/</c> to have ready before it shows.</summary>
public sealed record SceneDefinition(string Name, Action Build, params string[] Art);
