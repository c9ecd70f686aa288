using System.Text.Json;
using UserLogin;

namespace Kelbrin;

/// <summary>A request ready to send: its body and, if that is enciphered, what the server needs to open and check it.</summary>
public sealed record EncryptionData(string strData, string rsaEncKey = "", string sign = "", string strStamp = "")
{
    public static EncryptionData InClear<T>(T? record) where T : LoginNetRequestDataBase
    {
        record?.basic = ServerLink.Basic();
        return new EncryptionData(JsonSerializer.Serialize(new LoginNetRequestData<T>(record)));
    }

    public Dictionary<string, string> Headers() => rsaEncKey == "" ? [] : new()
    {
        ["s-encode-v1"] = "s0514",
        ["s-encode-rsa"] = rsaEncKey,
        ["s-encode-sign"] = sign,
        ["s-encode-timestamp"] = strStamp,
    };
}
