namespace Kelbrin;

/// <summary>Logs a sample value for each of two type arguments, to show that generic code tells them apart.</summary>
public sealed class @brivo : Component
{
    public static object? Get<T>() => default(T) switch
    {
        int => (object)5,
        float => 1.23456f,
        _ => null,
    };

    protected override void OnActivated()
    {
        Log.Info(FormattableString.Invariant($"{Get<int>()}"));
        Log.Info(FormattableString.Invariant($"{Get<float>()}"));
    }
}
