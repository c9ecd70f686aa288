using Kelbrin;

namespace UserLogin;

/// <summary>The reply to an account request.</summary>
public sealed class LoginNetResponseData<T> : NetResponseData<T>
{
    public const int WrongPassword = 1002202, TooManyTries = 1002501;

    public long goldCoin { get; init; }

    public bool isRejectLogin => code is >= 1002501 and <= 1002503;
    public bool isForceLogin => code == 1002203;
    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && message != "";

    /// <summary>The account's sign-ins are held back for a while after too many wrong passwords.</summary>
    public bool isTooManyTries => code == TooManyTries;
}
