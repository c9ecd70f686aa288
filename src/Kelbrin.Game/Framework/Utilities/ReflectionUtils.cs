namespace Master;

/// <summary>Finds types by what they derive from.</summary>
public static class ReflectionUtils
{
    /// <summary>The classes, at any depth below the given one, of the assembly that declares it.</summary>
    public static List<Type> GetSubClassName(Type superClassType) =>
        [.. superClassType.Assembly.GetTypes().Where(type => type.IsSubclassOf(superClassType))];

    /// <summary>The types of all loaded assemblies that implement or extend the interface.</summary>
    public static List<Type> GetIntefaceName(Type interfaceType) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetInterfaces().Contains(interfaceType)),
    ];
}
