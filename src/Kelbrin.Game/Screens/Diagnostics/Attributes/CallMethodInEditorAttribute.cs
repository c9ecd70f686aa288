namespace Kelbrin;

/// <summary>Asks an editor to offer the member as a button.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class CallMethodInEditorAttribute : Attribute;
