namespace Kelbrin;

/// <summary>Counts what players do. No service is attached: events end in an empty sink, and every count reads 0.</summary>
public sealed partial class ApplicationStatistics : Singleton<ApplicationStatistics>
{
    /// <summary>Wins and losses by level; counts in all and in this run by event.</summary>
    public enum TABLE { LEVELS, EVENT_COUNT }

    public static string pathDB => Path.Combine(Application.DataFolder, "ApplicationStatistics.db");

    /// <summary>Counts an event and completes its parameters with the counts, and on request with the furthest mission.</summary>
    public static void CountedEvent(string eventId, Dictionary<string, string>? parameters, bool needMaxLevel)
    {
        Count(eventId);
        parameters ??= [];
        parameters["count"] = Select("Count", TABLE.EVENT_COUNT, eventId).ToStringMy();
        parameters["countPerSession"] = Select("CountPerSession", TABLE.EVENT_COUNT, eventId).ToStringMy();
        if (needMaxLevel)
            parameters["lvl"] = Mission(GetMaxLevel());
        Execute($"send {eventId} {string.Join(' ', parameters)}");
    }

    public static int GetWinCount(int number) => GetWinLoseCount(win: true, number);

    public static int GetLoseCount(int number) => GetWinLoseCount(win: false, number);

    public static int GetWinLoseCount(bool win, int number) => Select(ResultColumn(win), TABLE.LEVELS, number.ToStringMy());

    public static int GetMaxLevel() => ExecuteScalar($"max {TABLE.LEVELS}");

    /// <summary>The sink, where a store or a service would be attached.</summary>
    public static void Execute(string query) => _ = Instance;

    public static int ExecuteScalar(string query)
    {
        Execute(query);
        return 0;
    }

    protected override void Init()
    {
        try
        {
            if (!File.Exists(pathDB))
                File.WriteAllBytes(pathDB, []);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The statistics file cannot be made: {fault.Message}");
        }
    }

    protected override void Cleanup() => Execute($"clear {TABLE.EVENT_COUNT}.CountPerSession");

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            GoOut("hide");
    }

    protected override void OnApplicationQuit() => GoOut("quit");

    private static void Count(string eventId)
    {
        Increase("Count", TABLE.EVENT_COUNT, eventId);
        Increase("CountPerSession", TABLE.EVENT_COUNT, eventId);
    }

    private static void Increase(string column, TABLE table, string row) => Execute($"increase {table}.{column} {row}");

    private static int Select(string column, TABLE table, string row) => ExecuteScalar($"select {table}.{column} {row}");

    private static string ResultColumn(bool win) => win ? "WinCount" : "LoseCount";

    private static string Mission(int number) => (number + 1).ToStringMy();

    private static void Send(string eventId, params (string Name, string Value)[] parameters) =>
        CountedEvent(eventId, parameters.ToDictionary(), needMaxLevel: false);

    private static void SendWithLevel(string eventId, params (string Name, string Value)[] parameters) =>
        CountedEvent(eventId, parameters.ToDictionary(), needMaxLevel: true);
}
