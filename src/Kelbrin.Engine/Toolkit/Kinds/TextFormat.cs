namespace Kelbrin.Engine.Toolkit;

/// <summary>How a text field letters. The font is a name only: the engine draws every name in its one typeface.</summary>
public readonly record struct TextFormat(int Size, Color Color, Color Outline = default, string Font = "");
