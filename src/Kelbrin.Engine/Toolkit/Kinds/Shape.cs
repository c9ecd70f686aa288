/*
 * Draws through an Image that is given no picture; Color goes straight to it.
 */
namespace Kelbrin.Engine.Toolkit;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Shape : Element
{
    private readonly Image _fill;

    public Shape() => _fill = Node.Add(new Image());

    public Color Color { get => _fill.Color; set => _fill.Color = value; }
}
