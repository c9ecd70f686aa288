namespace Kelbrin.Tests;

/// <summary>A table of tests that need Xvfb.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}
