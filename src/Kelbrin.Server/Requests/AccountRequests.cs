using System.Text.Json.Serialization;

namespace Kelbrin.Server;

/// <summary>Sign-up, sign-in and deletion.</summary>
internal sealed class AccountRequests(AccountStore accounts, AttemptLimiter limiter)
{
    private const int TokenLifetimeSeconds = 24 * 60 * 60;

    public sealed record Form(string? Email, string? Phone, string? Password);

    public sealed record Visitor(string? UserId);

    public sealed record SignedIn([property: JsonPropertyName("user_id")] string? AccountId);

    public Reply Register(Form form)
    {
        var phone = Credentials.Phone(form.Phone);
        if (Credentials.Email(form.Email) is not { } email)
            return Reply.BadEmail;
        if (phone is null && !string.IsNullOrEmpty(form.Phone))
            return Reply.BadPhone;
        if (!Credentials.IsPassword(form.Password))
            return Reply.BadPassword;

        var passwordHash = PasswordHash.Create(form.Password);
        return accounts.TryAdd(AccountStore.NewId(), email, phone, passwordHash) ? Reply.Ok() : Reply.Taken;
    }

    public Reply SignIn(Form form)
    {
        if (!Credentials.IsPassword(form.Password))
            return Reply.WrongPassword;

        var refusal = Reply.WrongPassword;
        foreach (var (subject, account) in Candidates(form).DistinctBy(candidate => candidate.Subject))
        {
            if (!limiter.TryTake(Limit.SignIn, subject))
            {
                refusal = Reply.TooManySignIns;
            }
            else if (PasswordHash.Matches(form.Password, account?.PasswordHash) && account is not null)
            {
                limiter.Forgive(Limit.SignIn, subject);
                return Reply.Ok(new { id = account.Id, liveUserId = account.LiveUserId });
            }
        }

        return refusal;
    }

    /// <summary>Resumes the visitor whose id is sent, or makes a new one. A device id is no secret and opens nothing.</summary>
    public Reply SignInVisitor(Visitor visitor)
    {
        if (accounts.ById(visitor.UserId) is { IsVisitor: true } known)
            return Reply.Ok(new { id = known.Id, token = AccountStore.NewId() });

        var id = AccountStore.NewId();
        return accounts.TryAdd(id, email: null, phone: null, passwordHash: null)
            ? Reply.Ok(new { id, token = AccountStore.NewId() })
            : Reply.Failed;
    }

    /// <summary>No request carries a token back, so tokens are not kept.</summary>
    public Reply RefreshToken(SignedIn request) => accounts.ById(request.AccountId) is null
        ? Reply.UnknownAccount
        : Reply.Ok(new { expireTime = TokenLifetimeSeconds, token = AccountStore.NewId() });

    public Reply Delete(SignedIn request) => accounts.TryDelete(request.AccountId) ? Reply.Ok(true) : Reply.UnknownAccount;

    /// <summary>
    /// The game may send both names with one of them stale: text left in the hidden e-mail field, or a phone remembered
    /// from an earlier attempt. So each is tried. A name without an account is limited just as one with.
    /// </summary>
    private IEnumerable<(string Subject, Account? Account)> Candidates(Form form)
    {
        if (Credentials.Phone(form.Phone) is { } phone)
            yield return Candidate(phone, accounts.ByPhone(phone));
        if (Credentials.Email(form.Email) is { } email)
            yield return Candidate(email, accounts.ByEmail(email));

        static (string, Account?) Candidate(string name, Account? account) => (account?.Email ?? name, account);
    }
}
