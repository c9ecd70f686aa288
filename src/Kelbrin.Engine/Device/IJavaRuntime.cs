namespace Kelbrin.Engine;

/// <summary>The Java side of an Android host, as far as a game can reach it.</summary>
public interface IJavaRuntime
{
    IJavaObject CurrentActivity { get; }

    IJavaObject GetStatic(string className, string fieldName);

    /// <summary>Calls a constructor of the named class.</summary>
    IJavaObject New(string className, params object?[] args);
}
