namespace Kelbrin;

/// <summary>A marker without behaviour.</summary>
public sealed class GLClean : Component;
