namespace Kelbrin.Engine;

/// <summary>An object that implements a Java interface once it has been passed to the Java side.</summary>
public interface IJavaProxy
{
    string JavaInterface { get; }

    /// <summary>Answers a call, on whichever thread Java made it. Arguments arrive as C# values or as handles.</summary>
    object? Invoke(string methodName, object?[] args);
}
