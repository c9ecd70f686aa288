namespace Kelbrin.Engine;

/// <summary>
/// Marks a class whose statics only remember what was read from content, so that a simulated restart may keep them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentCacheAttribute : Attribute;
