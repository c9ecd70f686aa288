using System.Security.Cryptography;
using System.Text;

namespace Kelbrin;

/// <summary>Shows the identifiers that a phone yields by the old and by the new rule.</summary>
public sealed class Ulx_Test2 : Component
{
    private const string AdapterAddressFile = "/sys/class/net/wlan0/address";

    public string strid = "", stridnew = "", stridold = "";

    /// <summary>The old rule falls back on the system's id when the phone's is empty, the new one when it is refused.</summary>
    public static string generateDeviceUniqueIdentifier(bool oldBehavior)
    {
        string? id = AskJava(TelephonyId);
        if (oldBehavior ? id is "" : id is null)
            id = AskJava(SystemId);
        return getMd5Hash(string.IsNullOrEmpty(id) ? AdapterAddress() : id);
    }

    public static string getMd5Hash(string input) =>
        input.Length == 0 ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    protected override void OnActivated()
    {
        (strid, stridnew, stridold) = ("", generateDeviceUniqueIdentifier(true), generateDeviceUniqueIdentifier(false));
        var canvas = Ui.NewCanvas("Identifiers");
        canvas.SetParent(Object);
        foreach (var (row, id) in new[] { strid, stridold, stridnew }.Index())
        {
            canvas.AddBox("id", Place.TopLeft(400, -200 - 100 * row, 600, 200))
                .Add(new Label { Text = id + "-END", Horizontal = Align.Start, Vertical = Align.Start });
        }
    }

    private static object? TelephonyId(IJavaRuntime java)
    {
        var service = java.GetStatic("android.content.Context", "TELEPHONY_SERVICE");
        return (java.CurrentActivity.Call("getSystemService", service) as IJavaObject)?.Call("getDeviceId");
    }

    private static object? SystemId(IJavaRuntime java)
    {
        const string Secure = "android.provider.Settings$Secure";
        var resolver = java.CurrentActivity.Call("getContentResolver");
        return java.New(Secure).Call("getString", resolver, java.GetStatic(Secure, "ANDROID_ID"));
    }

    /// <summary>None when the call fails, in whatever way the other side likes; empty when it has no answer.</summary>
    private static string? AskJava(Func<IJavaRuntime, object?> question)
    {
        try
        {
            return question(Java.Runtime) as string ?? "";
        }
        catch (Exception fault)
        {
            Log.Warning($"The device gave no identifier: {fault.Message}");
            return null;
        }
    }

    private static string AdapterAddress()
    {
        try
        {
            return File.ReadLines(AdapterAddressFile).FirstOrDefault("").Replace(":", "");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new string('0', 32);
        }
    }
}
