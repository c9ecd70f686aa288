namespace UserLogin;

/// <summary>The kinds of account request.</summary>
public enum LoginNetType
{
    Register,
    Login,
    Logout,
    RefreshToken,
    ResetPwd,
    GetSecureCode,
    VistorLogin,
    GetCoin,
    AddCoin,
    DeleteAccount = 13,
    UpLoadData,
    LoadData,
}
