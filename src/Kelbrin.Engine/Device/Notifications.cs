namespace Kelbrin.Engine;

/// <summary>The schedule of local notifications. A desktop keeps it while the game runs, and shows none of them.</summary>
public static class Notifications
{
    private static readonly Dictionary<int, Notification> ById = [];
    private static int _lastId;

    public static IReadOnlyCollection<Notification> Scheduled => ById.Values;

    /// <summary>Returns its id.</summary>
    public static int Schedule(long seconds, string title, string text)
    {
        ById[++_lastId] = new Notification(Application.UtcNow.AddSeconds(seconds), title, text);
        return _lastId;
    }

    public static void CancelAll() => ById.Clear();

    public readonly record struct Notification(DateTime Due, string Title, string Text);
}
