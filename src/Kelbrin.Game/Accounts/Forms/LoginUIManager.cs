/*
 * Holds the checks that the account forms share and the stored sign-in of the last user. Remember
 * writes address, phone and password together, and LastUser reads them back as a request ready to
 * send, or null when they do not suffice. The password goes through ProtectedStore, the other
 * values through PlayerPrefsMgr, under the keys below.
 */
using System.Text.RegularExpressions;
using Master;

namespace UserLogin;

/// <summary>The rules of the account forms, and the stored last user.</summary>
public static class LoginUIManager
{
    public const string InvalidEmail = "Invalid email address.";

    private const string AccountKey = "user_last_account", PhoneKey = "user_last_phone", PasswordKey = "user_last_password";
    private const string VisitorKey = "user_last_vistor_userId", IdKey = "user_last_id";

    /// <summary>
    /// The host must end in a dot and at least two Latin letters. The closing \z also refuses a
    /// trailing line break, which $ would let pass.
    /// </summary>
    private static readonly Regex regexMail = new(@"^[\w.-]+@[a-zA-Z\d.-]+\.[a-zA-Z]{2,}\z");

    public static bool isRequesting => LoginNetManager.instance.isRequesting;

    public static bool VerifyEmail(string email, bool isRegister, out string message)
    {
        // Set even when the address is valid, so callers go by the returned value. A space fails
        // the pattern in either mode; registration merely words it differently.
        message = isRegister && email.Contains(' ') ? "Invalid email format. No spaces allowed." : InvalidEmail;
        return regexMail.IsMatch(email);
    }

    /// <summary>
    /// Six characters are the least that pass; for the code below it is four.
    /// </summary>
    public static bool VerifyPassword(string password) => password.Length > 5;
    public static bool VerifySecureCode(string code) => code.Length > 3;
    /// <summary>
    /// Two empty texts do not count as the same password.
    /// </summary>
    public static bool IsSamePassword(string a, string b) => a != "" && a == b;

    public static bool CheckLogin() => GetLastUserAccount() != "" && LoginNetManager.instance.isLogin;

    public static string GetLastUserAccount() => PlayerPrefsMgr.GetString(AccountKey);
    public static string GetLastUserPhone() => PlayerPrefsMgr.GetString(PhoneKey);
    public static string GetLastUserPwd() => ProtectedStore.Get(PasswordKey);
    public static string GetLastVistorUserId() => PlayerPrefsMgr.GetString(VisitorKey);

    public static void SetLastUserAccount(string email) => PlayerPrefsMgr.SetString(AccountKey, email);
    public static void SetLastUserPhone(string phone) => PlayerPrefsMgr.SetString(PhoneKey, phone);
    public static void SetLastUserPwd(string password) => ProtectedStore.Set(PasswordKey, password);
    public static void SetLastVistorUserId(string id) => PlayerPrefsMgr.SetString(VisitorKey, id);

    public static void SetLastUserId(string id) => PlayerPrefsMgr.SetString(IdKey, id);

    /// <summary>Changes nothing: what must stay secret goes through <see cref="ProtectedStore"/>.</summary>
    public static string EncryptToBase64(string text) => text;

    public static string DecryptFromBase64(string text) => text;

    /// <summary>Stores the last user and saves.</summary>
    public static void Remember(string? email, string? phone, string? password)
    {
        // Null is stored as an empty text, so nothing of an earlier user is left beside the new
        // values.
        SetLastUserAccount(email ?? "");
        SetLastUserPhone(phone ?? "");
        SetLastUserPwd(password ?? "");
        PlayerPrefsMgr.Save();
    }

    /// <summary>The sign-in of the last user, if enough is stored for one.</summary>
    public static LoginNetSendLogin? LastUser()
    {
        var user = new LoginNetSendLogin
        {
            email = GetLastUserAccount(),
            phone = GetLastUserPhone(),
            password = GetLastUserPwd(),
        };
        // Takes a password and at least one of address and phone. A password with only a phone
        // gives a request; an address without a password gives null.
        return user.password == "" || (user.email == "" && user.phone == "") ? null : user;
    }
}
