namespace Kelbrin;

/// <summary>Asks an editor to list an enumeration's members by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAlphabeticalSortedAttribute : Attribute
{
    public bool ShowDelimitter { get; set; } = true;
    public Type? Type { get; set; }
}
