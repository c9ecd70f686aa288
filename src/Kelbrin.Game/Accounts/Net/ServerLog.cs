using System.Text.RegularExpressions;
using Master;

namespace Kelbrin;

/// <summary>Logs the traffic with the account server while the log switch is on, with every secret masked.</summary>
public static class ServerLog
{
    // A text in "data" is enciphered with a key that every player has, so it counts as a secret too.
    private const string Secret = """
        ("(?:password|newPassword|captcha|token|user_id|userId|liveUserId|id|data)"\s*:\s*)"(?:[^"\\]|\\.)*"
        """;

    public static void Write(string line)
    {
        if (Util.IsLog)
            Log.Info(Regex.Replace(line, Secret, "$1\"***\""));
    }
}
