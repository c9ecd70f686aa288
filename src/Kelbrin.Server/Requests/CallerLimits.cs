using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Kelbrin.Server;

/// <summary>
/// How often one address may send the requests that cost a password hash, a new row or a private-key decryption. A caller
/// past its limit is answered before its request is read, so a flood costs no hash, row or decryption; but each refusal
/// still costs its TLS, its HTTP and its reply, and one address replaying a request on 32 connections keeps 3 to 4 cores
/// busy with refusals alone, which other callers feel. Such floods are for a proxy before the server to take. The limits
/// of each account come on top of these.
/// </summary>
internal static class CallerLimits
{
    public const string SignIn = "sign-in";
    public const string SignUp = "sign-up";
    public const string GuestSignIn = "guest-sign-in";
    public const string CodeRequest = "code-request";
    public const string Reset = "reset";
    public const string WalletLoad = "wallet-load";
    public const string WalletUpload = "wallet-upload";

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    public static IServiceCollection AddCallerLimits(this IServiceCollection services, ServerOptions options) =>
        services.AddRateLimiter(limiter =>
        {
            // Under status 200, which is all the game reads, and with the code of a sign-in turned away, for which the
            // sign-in dialog tells under the password that the player must wait.
            limiter.RejectionStatusCode = StatusCodes.Status200OK;
            limiter.OnRejected = (refused, _) =>
                new ValueTask(Routes.SendAsync(refused.HttpContext, Reply.TooManyCalls, StatusCodes.Status200OK));
            Add(limiter, SignIn, options.SignInsPerMinute);
            Add(limiter, SignUp, options.SignUpsPerMinute);
            Add(limiter, GuestSignIn, options.GuestSignInsPerMinute);
            Add(limiter, CodeRequest, options.CodeRequestsPerMinute);
            Add(limiter, Reset, options.ResetsPerMinute);
            Add(limiter, WalletLoad, options.WalletLoadsPerMinute);
            Add(limiter, WalletUpload, options.WalletUploadsPerMinute);
        });

    // By the address the connection comes from: a forwarded header is written by the caller and proves nothing.
    private static void Add(RateLimiterOptions limiter, string name, int perMinute) =>
        limiter.AddPolicy(name, context => RateLimitPartition.GetSlidingWindowLimiter(
            context.Connection.RemoteIpAddress ?? IPAddress.None,
            _ => new SlidingWindowRateLimiterOptions
            {
                PermitLimit = perMinute,
                Window = Window,
                SegmentsPerWindow = 6,
                QueueLimit = 0,
            }));
}
