using System.Text.Json.Nodes;
using static sdk.SdkConst;

namespace sdk.bridge.android;

/// <summary>One half of the native side's description: a Java class and the method that stands for each verb.</summary>
internal sealed class JavaNames(JsonNode? members)
{
    private static readonly string[] Verbs =
    [
        METHOD_ON, METHOD_DO, METHOD_IS, METHOD_JUMP, METHOD_SET, METHOD_GET_INT,
        METHOD_GET_STRING, METHOD_GET_LONG, METHOD_GET_FLOAT, METHOD_GET_DOUBLE, METHOD_GET_OBJECT,
    ];

    public string this[string member] => members?[member]?.ToString() ?? "";

    /// <summary>The verb that a Java method stands for, whatever its letter case, or null.</summary>
    public string? VerbOf(string methodName) =>
        Array.Find(Verbs, verb => this[verb].Equals(methodName, StringComparison.OrdinalIgnoreCase));
}
