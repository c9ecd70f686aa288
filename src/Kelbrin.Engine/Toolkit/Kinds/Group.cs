namespace Kelbrin.Engine.Toolkit;

/// <summary>A panel that only moves, fades and hides its children as one.</summary>
public sealed class Group : Panel;
