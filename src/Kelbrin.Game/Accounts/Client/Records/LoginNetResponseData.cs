using Kelbrin;

namespace UserLogin;

/// <summary>The reply to an account request.</summary>
public sealed class LoginNetResponseData<T> : NetResponseData<T>
{
    public const int WrongPassword = 1002202, TooManyTries = 1002501, TooManyCalls = 1002502;

    public long goldCoin { get; init; }

    public bool isRejectLogin => code is >= 1002501 and <= 1002503;
    public bool isForceLogin => code == 1002203;
    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && message != "";

    /// <summary>
    /// Sign-ins are held back for a while: the account's, after too many wrong passwords, or the connection's, after too
    /// many sign-ins from it.
    /// </summary>
    public bool isTooManyTries => code is TooManyTries or TooManyCalls;
}
