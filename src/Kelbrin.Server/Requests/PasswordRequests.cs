using MimeKit;

namespace Kelbrin.Server;

/// <summary>The forgotten password: a code by mail, then a new password. Neither reply tells who has an account.</summary>
internal sealed class PasswordRequests(
    Database database, AccountStore accounts, ResetCodes codes, AttemptLimiter limiter, IMailer mailer, ServerOptions options)
{
    private readonly Limit resetTries = Limit.ResetTries(options.ResetTriesPerDay);

    public sealed record Form(string? Email, string? Captcha, string? NewPassword);

    public Reply MailCode(Form form)
    {
        if (Credentials.Email(form.Email) is not { } email)
            return Reply.BadEmail;

        // One transaction, so that an unknown address costs the same one write to disk as a known one.
        var (allowed, code) = database.Atomically(() => limiter.TryTake(Limit.ResetCode, email)
            ? (true, accounts.ByEmail(email) is { } account ? codes.Issue(account.Id) : null)
            : (false, null));

        if (code is not null)
            mailer.Post(Letter(email, code));
        return allowed ? Reply.Ok() : Reply.TooManyCodes;
    }

    public Reply Reset(Form form)
    {
        if (Credentials.Email(form.Email) is not { } email)
            return Reply.BadEmail;
        if (!Credentials.IsPassword(form.NewPassword))
            return Reply.BadPassword;
        // Taken up front and for an unknown address too, like every other limit, and before the slow hash.
        if (!limiter.TryTake(resetTries, email))
            return Reply.TooManyTries;

        // Hashed first: it is slow, and the transaction holds up every other request.
        var passwordHash = PasswordHash.Create(form.NewPassword);
        return database.Atomically(() =>
        {
            if (accounts.ByEmail(email) is not { } account || !codes.TryRedeem(account.Id, form.Captcha?.Trim() ?? ""))
                return Reply.WrongCode;

            accounts.SetPassword(account.Id, passwordHash);
            limiter.Forgive(Limit.SignIn, email);
            return Reply.Ok();
        });
    }

    private static MimeMessage Letter(string email, string code) => new()
    {
        To = { MailboxAddress.Parse(email) },
        Subject = "Your Kelbrin password reset code",
        Body = new TextPart("plain")
        {
            Text = $"""
                Your code is {code}

                Type it into the game within {ResetCodes.LifetimeMinutes} minutes to choose a new password.
                If you did not ask for it, ignore this message: nothing has changed.

                """,
        },
    };
}
