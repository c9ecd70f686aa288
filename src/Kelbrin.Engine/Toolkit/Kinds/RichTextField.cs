namespace Kelbrin.Engine.Toolkit;

/// <summary>A text field that a package sets apart for long, styled passages. The engine letters it like any other.</summary>
public sealed class RichTextField : TextField;
