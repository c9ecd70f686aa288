namespace Kelbrin.Engine;

/// <summary>A handle to an object on the Java side.</summary>
public interface IJavaObject
{
    /// <summary>Calls a method. Primitives and strings come back as their C# values, other objects as handles.</summary>
    object? Call(string method, params object?[] args);
}
