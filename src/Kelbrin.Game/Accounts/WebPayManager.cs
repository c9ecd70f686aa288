/*
 * Posts get and set requests to the server's configuration path and tracks whether one is under
 * way. DoSendRequest hands the raw reply bytes to the caller's callback; packing and unpacking are
 * left to the static helpers, which pass the work to EncryptionData and Replies. The request and
 * the methods that show and hide the loading dialog share the isRequesting flag.
 */
using System.Collections;
using System.Text.Json;
using Master;
using UserLogin;

namespace Kelbrin;

/// <summary>The client of the server's configuration service, and the gateway to the account's wallet.</summary>
public sealed partial class WebPayManager : SManager<WebPayManager>
{
    private const string ConfigPath = "/hpay/app/config/";

    public enum PayNetType
    {
        Get = 3,
        Set = 4,
    }

    public static string Get_URL => ServerLink.BaseUrl + ConfigPath;

    public static long localTimeStamp => localTimeStampMill / 1000;

    public static long localTimeStampMill => Application.UnixMilliseconds;

    public bool isRequesting { get; private set; }

    public static Dictionary<string, string> GetBasicDict() =>
        LoginNetManager.GetBasicData().ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    public static object? DecryptData(JsonElement resultData, Type targetType) => Replies.Unpack(resultData, targetType);

    public static EncryptionData RequestDataToJson<T>(T? requestData) where T : LoginNetRequestDataBase =>
        EncryptionData.InClear(requestData);

    public static NetResponseData<T> ByteToResponseData<T>(byte[]? rawData) => Replies.Read<NetResponseData<T>, T>(rawData);

    /// <summary>
    /// Contains no yield, so the flag and the dialog change at the call itself, not when the
    /// returned enumerator is first advanced.
    /// </summary>
    public IEnumerator DoSendRequest(PayNetType netType, EncryptionData data, Action<byte[]?> onResponse, bool requestingTips)
    {
        isRequesting = true;
        if (requestingTips)
            ShowRequestingTips();
        return ServerLink.PostJson(nameof(WebPayManager), ConfigPath + (netType == PayNetType.Get ? "get" : "set"), data, bytes =>
        {
            if (requestingTips)
                HideRequestingTips();
            // Cleared before onResponse runs, so a callback that starts another request keeps the
            // flag which that request sets.
            isRequesting = false;
            onResponse(bytes);
        });
    }

    public void ShowRequestingTips()
    {
        isRequesting = true;
        SDialogManager.instance.OpenDialog<NetLoadingDialog>();
    }

    public void HideRequestingTips()
    {
        isRequesting = false;
        SDialogManager.instance.CloseDialog<NetLoadingDialog>();
    }
}
