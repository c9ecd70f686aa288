namespace Kelbrin;

/// <summary>Tells an editor that the field is a point of a texture.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextureVector2Attribute : Attribute;
