namespace Kelbrin;

/// <summary>Outcomes of the account, reward and redeem services. Each name is a key of the framework's text table.</summary>
public enum ResultCode
{
    Ok, Error, Invalid, Timeout, Busy, Cancelled, NetworkError, ServerError, Maintenance, VersionTooOld, TooManyRequests,

    NotSignedIn, AlreadySignedIn, SessionExpired, AccountNotFound, AccountExists, AccountLocked, AccountDeleted,
    WrongPassword, WeakPassword, InvalidEmail, InvalidPhone, InvalidName, WrongCode, CodeExpired, CodeNotSent,

    RewardNotFound, RewardNotReady, RewardClaimed, RewardExpired, RewardLimitReached, NotEnoughCoins, NotEnoughMedals,
    LevelTooLow, AdNotReady, AdSkipped,

    RedeemNotFound, RedeemUsed, RedeemExpired, RedeemNotStarted, RedeemLimitReached, RedeemPending, RedeemRefused, RedeemClosed,
}
