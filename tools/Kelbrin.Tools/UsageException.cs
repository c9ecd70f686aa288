namespace Kelbrin.Tools;

/// <summary>A command was given words that it does not understand.</summary>
internal sealed class UsageException : Exception;
