using System.Diagnostics.CodeAnalysis;

namespace Kelbrin.Engine;

/// <summary>A reference to something destroyed counts as none.</summary>
public static class SceneEntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsRemoved: false };

    public static T? OrNone<T>(this T? entity) where T : SceneEntity => entity.Exists() ? entity : null;
}
