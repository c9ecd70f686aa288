using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelbrin.Harness;

/// <summary>
/// Gives a test or tool the state of a new process. Before the game first runs, it notes the value of every static field of
/// the engine and the game, and the contents of all that those fields reach; <see cref="Restore"/> writes them back in place.
/// </summary>
public static class ProcessState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(GameLoop).Assembly, typeof(GameScenes).Assembly];
    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    static ProcessState()
    {
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithAncestors).Distinct()
            .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !type.Name.StartsWith('<')).ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral))
            Remember(field, owner: null);
    }

    public static void Restore() => Restorers.ForEach(restore => restore());

    // A generic base such as a singleton has statics of its own for each class built on it.
    private static IEnumerable<Type> WithAncestors(Type? type) => type is null ? [] : WithAncestors(type.BaseType).Append(type);

    private static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly) && !type.IsDefined(typeof(ContentCacheAttribute));

    private static void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        Remember(value);
    }

    private static void Remember(object? value)
    {
        if (value is null or Delegate || value.GetType().IsEnum || !Seen.Add(value))
            return;
        var type = value.GetType();
        if (value is Array array)
        {
            Remember(array);
        }
        else if (IsOurs(type) || type.Namespace is "System.Collections.Generic" or "System.Collections")
        {
            foreach (var field in WithAncestors(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance)))
                Remember(field, value);
        }
    }

    private static void Remember(Array array)
    {
        var copy = (Array)array.Clone();
        Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType() is { IsPrimitive: false })
        {
            foreach (object? element in array)
                Remember(element);
        }
    }
}
