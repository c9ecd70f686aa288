using System.Collections;
using System.Text.Json;
using Kelbrin;
using Master;
using sdk;

namespace UserLogin;

public sealed partial class LoginNetManager
{
    private const string Main = "/hpay/sys/", Coins = "/ss-apis/acct/v1.0/extra_user/";

    private static readonly Dictionary<LoginNetType, string> Paths = new()
    {
        [LoginNetType.Register] = Main + "register",
        [LoginNetType.Login] = Main + "login",
        [LoginNetType.Logout] = Main + "logout",
        [LoginNetType.RefreshToken] = Main + "token/refresh",
        [LoginNetType.ResetPwd] = Main + "password/reset",
        [LoginNetType.GetSecureCode] = Main + "password/find",
        [LoginNetType.VistorLogin] = Main + "vistorLogin",
        [LoginNetType.GetCoin] = Coins + "get_coin",
        [LoginNetType.AddCoin] = Coins + "add_coin",
        [LoginNetType.DeleteAccount] = Main + "del",
        [LoginNetType.UpLoadData] = Main + "sync/data/upload",
        [LoginNetType.LoadData] = Main + "sync/data/load",
    };

    public static string URL => ServerLink.BaseUrl;
    public static string MAIN_URL => URL + Main;

    public static bool IsLog => Util.IsLog;

    public static long localTimeStamp => WebPayManager.localTimeStamp;

    public static long localTimeStampMill => WebPayManager.localTimeStampMill;

    public bool isRequesting { get; private set; }

    public static string GetURL() => URL;

    public static Dictionary<string, object> GetBasicData() => Replies.Parse<Dictionary<string, object>>(Sdk.GetHeader()) ?? [];

    public static string UrlOf(LoginNetType kind) => URL + Paths[kind];

    public static object? DecryptData(JsonElement data, Type target) => Replies.Unpack(data, target);

    public static LoginNetResponseData<T> ByteToResponseData<T>(byte[]? bytes) => Replies.Read<LoginNetResponseData<T>, T>(bytes);

    public EncryptionData RequestDataToJson<T>(T? record) where T : LoginNetRequestDataBase
    {
        record?.user_id = loginId ?? record.user_id;
        return EncryptionData.InClear(record);
    }

    public IEnumerator DoSendRequest(LoginNetType kind, EncryptionData data, Action<byte[]?> onResponse, bool requestTips)
    {
        isRequesting = true;
        if (requestTips)
            SDialogManager.instance.OpenDialog<NetLoadingDialog>();
        return ServerLink.PostJson(nameof(LoginNetManager), Paths[kind], data, bytes =>
        {
            if (requestTips)
                SDialogManager.instance.CloseDialog<NetLoadingDialog>();
            isRequesting = false;
            onResponse(bytes);
        });
    }

    private bool Send<TRecord, T>(LoginNetType kind, TRecord record, Action<LoginNetResponseData<T>> callback,
        bool requestTips = true) where TRecord : LoginNetRequestDataBase
    {
        if (isRequesting)
            return false;
        StartRoutine(DoSendRequest(kind, RequestDataToJson(record), bytes => callback(ByteToResponseData<T>(bytes)),
            requestTips));
        return true;
    }
}
