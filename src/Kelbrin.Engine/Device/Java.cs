namespace Kelbrin.Engine;

/// <summary>Where a host that has a Java side plugs it in. A desktop has none.</summary>
public static class Java
{
    private static IJavaRuntime? _runtime;

    public static IJavaRuntime Runtime
    {
        get => _runtime ?? throw new PlatformNotSupportedException("This device has no Java side.");
        set => _runtime = value;
    }

    /// <summary>Wraps a number, flag or text in its Java class; anything else passes unchanged.</summary>
    public static object? Box(object? value) => value switch
    {
        int => Runtime.New("java.lang.Integer", value),
        long => Runtime.New("java.lang.Long", value),
        float => Runtime.New("java.lang.Float", value),
        double => Runtime.New("java.lang.Double", value),
        bool => Runtime.New("java.lang.Boolean", value),
        string => Runtime.New("java.lang.String", value),
        _ => value,
    };

    /// <summary>Answers the methods that every Java object has, for a proxy that does not know the name.</summary>
    public static object? InvokeDefault(IJavaProxy proxy, string methodName, object?[] args) => methodName switch
    {
        "toString" => Box(proxy.JavaInterface),
        "hashCode" => Box(proxy.GetHashCode()),
        "equals" => Box(args is [var other] && ReferenceEquals(proxy, other)),
        _ => throw new MissingMethodException(proxy.JavaInterface, methodName),
    };
}
