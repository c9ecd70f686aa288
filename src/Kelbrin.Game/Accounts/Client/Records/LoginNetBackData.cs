namespace UserLogin;

/// <summary>An account's coins, as the coin service answers.</summary>
public sealed record LoginNetBackData(int goldCoin, int userId);
