namespace Kelbrin.Tests;

/// <summary>A test that needs Xvfb.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}
