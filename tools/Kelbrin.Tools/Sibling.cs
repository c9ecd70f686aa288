using System.Diagnostics;

namespace Kelbrin.Tools;

/// <summary>Starts this program again, for work that needs a process of its own.</summary>
internal static class Sibling
{
    public static Process Start(params string[] args)
    {
        string host = Environment.ProcessPath ?? "dotnet";
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Sibling).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. program, .. args]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{host} did not start.");
    }
}
