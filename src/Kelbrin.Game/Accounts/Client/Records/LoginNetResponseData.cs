using Kelbrin;

namespace UserLogin;

/// <summary>The reply to an account request.</summary>
public sealed class LoginNetResponseData<T> : NetResponseData<T>
{
    public long goldCoin { get; init; }

    public bool isRejectLogin => code is >= 1002501 and <= 1002503;
    public bool isForceLogin => code == 1002203;
    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && message != "";
}
