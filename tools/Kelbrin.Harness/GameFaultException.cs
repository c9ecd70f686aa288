namespace Kelbrin.Harness;

/// <summary>The game logged an error, or did not do what a script waited for.</summary>
public sealed class GameFaultException(string message) : Exception(message);
