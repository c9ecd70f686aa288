/*
 * Takes a point through a matrix as a row vector, translation included.
 */
using System.Numerics;

namespace Kelbrin.Engine;

public static class MatrixExtensions
{
    public static Vec2 Apply(this in Matrix3x2 m, Vec2 p) =>
        new(p.x * m.M11 + p.y * m.M21 + m.M31, p.x * m.M12 + p.y * m.M22 + m.M32);
}
