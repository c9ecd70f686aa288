namespace UserLogin;

/// <summary>The empty answer to a password reset.</summary>
public sealed class LoginNetBackResetPwd : LoginNetBackRegister;
