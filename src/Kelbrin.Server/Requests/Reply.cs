/*
 * Holds a request's outcome as a code, a message for the player and optional data. Handlers return
 * a shared refusal or a new Ok, and Routes.SendAsync writes it out as JSON. Code is separate from
 * the HTTP status, which Routes chooses: Malformed travels under 200 for bad JSON but under 400
 * when the body broke off.
 */
namespace Kelbrin.Server;

/// <summary>The outcome of a request. A refusal always has a message: without one the game reports a lost connection.</summary>
internal sealed record Reply(int Code, string Message, object? Data = null)
{
    public static readonly Reply Malformed      = new(400, "The request could not be read.");
    public static readonly Reply Forbidden      = new(403, "This server does not allow that.");
    public static readonly Reply NotFound       = new(404, "There is no such request.");
    public static readonly Reply TooLarge       = new(413, "The request is too large.");
    public static readonly Reply Failed         = new(500, "The server has a problem. Try again later.");
    public static readonly Reply BadEmail       = new(1002101, "Invalid email address.");
    public static readonly Reply BadPhone       = new(1002102, "Invalid phone number.");
    public static readonly Reply BadPassword    = new(1002103,
        $"A password needs {Credentials.MinPasswordLength} to {Credentials.MaxPasswordLength} characters.");
    public static readonly Reply Taken          = new(1002104, "That email or phone already has an account.");
    /// <summary>
    /// Given for an address without an account too, so that the reply does not tell the two apart.
    /// </summary>
    public static readonly Reply WrongCode      = new(1002201, "The code is wrong or has expired.");
    public static readonly Reply WrongPassword  = new(1002202, "Wrong email, phone or password.");
    public static readonly Reply UnknownAccount = new(1002204, "There is no such account.");
    public static readonly Reply TooManyCodes   = new(1002205, "Too many codes were requested. Try again in an hour.");
    public static readonly Reply TooManyTries   = new(1002206, "Too many codes were tried. Try again tomorrow.");
    /// <summary>
    /// The wait is fixed text, not drawn from the limit, so the two must be changed together.
    /// </summary>
    public static readonly Reply TooManySignIns = new(1002501, "Too many failed attempts. Try again in 15 minutes.");
    public static readonly Reply TooManyCalls   = new(1002502, "Too many requests from your connection. Try again in a minute.");

    /// <summary>
    /// Data may stay null, which an enciphered route then sends unsealed.
    /// </summary>
    public static Reply Ok(object? data = null) => new(200, "", data);
}
