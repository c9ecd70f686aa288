namespace UserLogin;

/// <summary>The empty answer to a sign-up.</summary>
public class LoginNetBackRegister;
