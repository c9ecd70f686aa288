/*
 * Maps the server's POST requests and two HTML pages, and carries each request from its body to a
 * JSON reply. Map builds one instance and registers the addresses. Plain and Enciphered wrap a
 * typed handler into a function from headers and body text to a Reply; Post runs that through
 * AnswerAsync, which turns faults into replies and picks the HTTP status, and then through
 * SendAsync, which writes the envelope. The pages bypass all of these.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Kelbrin.Server;

/// <summary>Every address the server answers, and the envelopes around requests and replies.</summary>
internal sealed class Routes(WebApplication app)
{
    /// <summary>
    /// Refuses bytes that are no UTF-8 rather than reading each as a replacement character, which would give two different
    /// passwords one hash. A UTF-8 byte order mark is still passed over; one of another encoding is not believed.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>
    /// Resolved once and used by every enciphered request, several of which may run at the same
    /// time, so the cipher must keep no state between calls.
    /// </summary>
    private readonly WalletCipher cipher = app.Services.GetRequiredService<WalletCipher>();

    private sealed record Envelope<T>(T? RequestData);

    public static void Map(WebApplication app)
    {
        var routes = new Routes(app);
        var accounts = app.Services.GetRequiredService<AccountRequests>();
        var passwords = app.Services.GetRequiredService<PasswordRequests>();
        var config = app.Services.GetRequiredService<ConfigRequests>();
        var wallets = app.Services.GetRequiredService<WalletRequests>();

        // Ahead of every request, so that a caller past its limit is answered before anything is read.
        app.UseRateLimiter();

        routes.Plain<AccountRequests.Form>("/hpay/sys/register", accounts.Register).RequireRateLimiting(CallerLimits.SignUp);
        routes.Plain<AccountRequests.Form>("/hpay/sys/login", accounts.SignIn).RequireRateLimiting(CallerLimits.SignIn);
        routes.Plain<AccountRequests.Visitor>("/hpay/sys/vistorLogin", accounts.SignInVisitor)
            .RequireRateLimiting(CallerLimits.GuestSignIn);
        routes.Plain<AccountRequests.SignedIn>("/hpay/sys/token/refresh", accounts.RefreshToken);
        routes.Plain<AccountRequests.SignedIn>("/hpay/sys/del", accounts.Delete);
        routes.Plain<PasswordRequests.Form>("/hpay/sys/password/find", passwords.MailCode)
            .RequireRateLimiting(CallerLimits.CodeRequest);
        routes.Plain<PasswordRequests.Form>("/hpay/sys/password/reset", passwords.Reset).RequireRateLimiting(CallerLimits.Reset);
        routes.Plain<ConfigRequests.Form>("/hpay/app/config/get", config.Get);
        routes.Plain<ConfigRequests.Form>("/hpay/app/config/set", config.Set);
        routes.Enciphered<WalletRequests.Form>("/hpay/sys/sync/data/load", wallets.Load)
            .RequireRateLimiting(CallerLimits.WalletLoad);
        routes.Enciphered<WalletRequests.Form>("/hpay/sys/sync/data/upload", wallets.Upload)
            .RequireRateLimiting(CallerLimits.WalletUpload);
        routes.Page("terms");
        routes.Page("privacy");
        // The explicit pattern also catches paths that look like file names, such as /a.png, which
        // the default fallback pattern leaves out.
        app.MapFallback("{*path}", context => SendAsync(context, Reply.NotFound, StatusCodes.Status404NotFound));
    }

    /// <summary>
    /// A body of null or one without requestData is answered as Malformed here; broken JSON throws,
    /// and AnswerAsync gives the same reply.
    /// </summary>
    private IEndpointConventionBuilder Plain<T>(string path, Func<T, Reply> answer) => Post(path, (_, body) =>
        JsonSerializer.Deserialize<Envelope<T>>(body, JsonSerializerOptions.Web) is { RequestData: { } request }
            ? answer(request)
            : Reply.Malformed);

    /// <summary>
    /// The body is a form whose request_data field holds the enciphered JSON, so it goes to the
    /// cipher as raw text together with the headers that carry the signature and the IV.
    /// </summary>
    private IEndpointConventionBuilder Enciphered<T>(string path, Func<T, Reply> answer) => Post(path, (headers, body) =>
    {
        // One refusal for every fault, so that the replies say nothing about padding or keys.
        if (cipher.Open(headers, body) is not { } json
            || JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web) is not { } request)
            return Reply.Malformed;

        var reply = answer(request);
        // Only the data is sealed: code and message stay readable in the envelope, and a refusal,
        // having no data, passes unchanged. The copy made by "with" leaves the handler's reply as
        // it was.
        return reply.Data is null
            ? reply
            : reply with { Data = cipher.Seal(JsonSerializer.SerializeToUtf8Bytes(reply.Data, JsonSerializerOptions.Web)) };
    });

    /// <summary>
    /// Returns the endpoint's builder, so that Map can attach a rate limit to it.
    /// </summary>
    private IEndpointConventionBuilder Post(string path, Func<IHeaderDictionary, string, Reply> answer) =>
        app.MapPost(path, async context =>
        {
            var (reply, status) = await AnswerAsync(context, answer);
            await SendAsync(context, reply, status);
        });

    /// <summary>The game reads a reply only under HTTP status 200, so refusals meant for the player travel with it.</summary>
    private async Task<(Reply, int Status)> AnswerAsync(HttpContext context, Func<IHeaderDictionary, string, Reply> answer)
    {
        // Checked for each request, since the server may listen on plain HTTP as well, and before
        // the body is read.
        if (!context.Request.IsHttps)
            return (Reply.Forbidden, StatusCodes.Status403Forbidden);

        // The order of the catches matters. BadHttpRequestException is an IOException, so the 413
        // case must stand before the IOException one or an oversized body would be reported as
        // broken off; its other statuses do fall through to there and become 400.
        try
        {
            using var reader = new StreamReader(context.Request.Body, StrictUtf8, detectEncodingFromByteOrderMarks: false);
            // The whole body is read before the handler starts, and the handler runs inside the
            // try, so its exceptions are turned into replies too.
            return (answer(context.Request.Headers, await reader.ReadToEndAsync()), StatusCodes.Status200OK);
        }
        catch (Exception fault) when (fault is JsonException or DecoderFallbackException)
        {
            return (Reply.Malformed, StatusCodes.Status200OK);
        }
        catch (BadHttpRequestException fault) when (fault.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return (Reply.TooLarge, fault.StatusCode);
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException)
        {
            // The body broke off or came too slowly.
            return (Reply.Malformed, StatusCodes.Status400BadRequest);
        }
        catch (Exception fault)
        {
            // The details go only to the log; the caller gets the general message of Failed.
            app.Logger.LogError(fault, "{Path} failed.", context.Request.Path);
            return (Reply.Failed, StatusCodes.Status500InternalServerError);
        }
    }

    /// <summary>
    /// Static because the fallback and the rate limiter's refusal in CallerLimits also reply
    /// through it, without an instance. The data is declared as object, so it is serialized by its
    /// runtime type, which lets handlers return anonymous objects. A null is written as null, not
    /// left out.
    /// </summary>
    public static Task SendAsync(HttpContext context, Reply reply, int status)
    {
        var clock = context.RequestServices.GetRequiredService<TimeProvider>();
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new
        {
            data = reply.Data,
            code = reply.Code,
            description = "",
            message = reply.Message,
            timestamp = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            goldCoin = 0,
        }, JsonSerializerOptions.Web);
    }

    private void Page(string name) => app.MapGet($"/{name}", async context =>
    {
        // The resource must be embedded under exactly this name, such as terms.html. A missing one
        // shows only when the page is requested, not at startup.
        await using var page = typeof(Routes).Assembly.GetManifestResourceStream($"{name}.html")
            ?? throw new FileNotFoundException($"The page {name} is not built in.");
        // Set before copying, because the headers leave with the first bytes of the body.
        context.Response.ContentType = "text/html; charset=utf-8";
        await page.CopyToAsync(context.Response.Body);
    });
}
