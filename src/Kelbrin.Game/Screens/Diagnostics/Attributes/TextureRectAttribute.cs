namespace Kelbrin;

/// <summary>Tells an editor that the field is a rectangle of a texture.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextureRectAttribute : Attribute;
