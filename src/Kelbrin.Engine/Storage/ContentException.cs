namespace Kelbrin.Engine;

/// <summary>A fault in a content file; line 0 means the file as a whole.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}");
