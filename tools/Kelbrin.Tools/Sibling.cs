using System.Diagnostics;

namespace Kelbrin.Tools;

/// <summary>Starts this program again, for work that needs a process of its own.</summary>
internal static class Sibling
{
    public static Process Start(params string[] args) => Start(new Dictionary<string, string>(), args);

    /// <param name="environment">Variables set for the new process alone.</param>
    public static Process Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        string host = Environment.ProcessPath ?? "dotnet";
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Sibling).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, .. args]) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{host} did not start.");
    }
}
