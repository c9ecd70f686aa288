namespace Kelbrin.Tools;

/// <summary>A command was given words that it does not understand, or a file that is not there.</summary>
internal sealed class UsageException(string? why = null) : Exception(why)
{
    public string? Why { get; } = why;
}
