namespace Kelbrin.Server;

/// <summary>An account's coins. The game uploads whole balances, and the last to arrive wins.</summary>
internal sealed class WalletRequests(AccountStore accounts)
{
    public sealed record Form(string? UserId, ClientData? Data);

    public sealed record ClientData(Wallet? Wallet);

    public sealed record Wallet(int? Gem);

    /// <summary>An account that never uploaded has no client data, which tells the game to keep the coins it has.</summary>
    public Reply Load(Form form) => accounts.ById(form.UserId) is { } account
        ? Reply.Ok(new { clientData = account.Coins is null ? null : new ClientData(new Wallet(account.Coins)) })
        : Reply.UnknownAccount;

    public Reply Upload(Form form)
    {
        if (form.Data?.Wallet?.Gem is not { } coins)
            return Reply.Malformed;

        return accounts.TrySetCoins(form.UserId, coins) ? Reply.Ok(new { clientData = form.Data }) : Reply.UnknownAccount;
    }
}
