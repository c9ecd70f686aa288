/*
 * Keeps the test configuration as JSON text and derives the two switches from it. Init must run
 * before GetTest can find anything, and before lines that depend on NeedLog are logged. The
 * setters change a switch and pass it on to the native side.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Master;
using sdk.bridge;

namespace sdk;

/// <summary>The test and log switches, read from the bridge once at start.</summary>
public sealed class SdkTest
{
    private static string? _testConfig;

    public static bool NeedLog { get; private set; }

    public static bool TestMode { get; private set; }

    public static void Init()
    {
        _testConfig = Mgr.GetString(SdkConst.TEST_CONFIG, 0, "");
        // The old value is kept in the "or", so a switch already on stays on. Member names are
        // matched with their case, hence the two spellings of the test mode.
        NeedLog = NeedLog || GetTest("ostrellog", false) || GetTest("log", false);
        TestMode = TestMode || GetTest("TestMode", false) || GetTest("testmode", false);
        SdkLog.Log(false, "testConfig--", _testConfig, "NeedLog=", NeedLog, "TestMode=", TestMode);
        Util.IsLog = TestMode || NeedLog;
    }

    public static bool IsNeedLog() => NeedLog;

    public static void SetOstrelLog(bool isLog)
    {
        NeedLog = isLog;
        Mgr.Set(SdkConst.OSTREL_LOG, 0, isLog, "", null);
    }

    public static void SetTestMode(bool isTestMode)
    {
        TestMode = isTestMode;
        Mgr.Set(SdkConst.TEST_MODE, 0, isTestMode, "", null);
    }

    /// <summary>One member of the test-switch document, or the default when it is missing or unreadable.</summary>
    public static T GetTest<T>(string? testKey, T defaultVal)
    {
        if (string.IsNullOrEmpty(_testConfig) || string.IsNullOrEmpty(testKey))
            return defaultVal;

        try
        {
            // A JSON null gives the default. A member of another type throws instead: "true" in
            // quotes is no bool, so {"log":"true"} ends in the catch and gives false.
            return JsonNode.Parse(_testConfig) is JsonObject switches && switches[testKey] is { } member
                ? member.Deserialize<T>() ?? defaultVal
                : defaultVal;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or NotSupportedException)
        {
            return defaultVal;
        }
    }
}
