using System.Globalization;

namespace Kelbrin;

/// <summary>Logs a greeting, and then the length of every frame.</summary>
public sealed class Test_1 : Component
{
    protected override void OnActivated() => Log.Info("Hello, world!");

    protected override void Step() => Log.Info(Time.Delta.ToString(CultureInfo.InvariantCulture));
}
