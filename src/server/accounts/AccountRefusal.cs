/*
 * Carries the HTTP status and the wording of a refused account request. The properties build a new
 * exception at each read, so a thrown one has its own stack trace. AccountRoutes catches it, sets
 * the status and sends the message as the "error" of a JSON object, so the wording must suit a
 * player.
 */
using System.Net;

namespace Torvalline.Server.Accounts;

/// <summary>
/// The account service says no. The game recognises the first four by a piece of their wording, which must therefore stay.
/// </summary>
public sealed class AccountRefusal(HttpStatusCode status, string message) : Exception(message)
{
    public static AccountRefusal BadEmail => new(HttpStatusCode.BadRequest, "That e-mail address is badly formatted.");

    public static AccountRefusal WeakPassword => new(
        HttpStatusCode.BadRequest,
        $"The given password is invalid: it needs {AccountService.ShortestPassword} to {AccountService.LongestPassword} characters.");

    public static AccountRefusal EmailTaken => new(HttpStatusCode.Conflict, "That email address is already registered.");

    public static AccountRefusal WrongPassword => new(HttpStatusCode.Forbidden, "The password is invalid or the user has changed it.");

    public static AccountRefusal Throttled => new(HttpStatusCode.TooManyRequests, "Too many wrong passwords. Please wait a few minutes.");

    public static AccountRefusal Besieged => new(
        HttpStatusCode.TooManyRequests,
        "Too many wrong passwords have been tried for this account. Sign in on a computer that you have signed in on before, "
        + "or choose \"Forgot password?\" for a mail that lets you set a new one.");

    public static AccountRefusal SignedOut => new(HttpStatusCode.Unauthorized, "You have been signed out. Please sign in again.");

    public static AccountRefusal AlreadyLinked => new(HttpStatusCode.Conflict, "This account already has an e-mail address.");

    /// <summary>
    /// CheckResetToken throws this when no row matches, so an unknown, used, replaced or expired
    /// link looks the same. A link is stale from exactly 30 minutes on.
    /// </summary>
    public static AccountRefusal StaleLink =>
        new(HttpStatusCode.Gone, "This link has expired or was already used. Ask for a new one in the game.");

    /// <summary>
    /// SendResetMail deletes the stored token before throwing this, so the next request need not
    /// wait out the minute between mails. AskForResetMail swallows it, as its answer has already
    /// gone out.
    /// </summary>
    public static AccountRefusal MailFailed => new(HttpStatusCode.BadGateway, "The mail could not be sent. Please try again later.");

    public static AccountRefusal TooManyGuests =>
        new(HttpStatusCode.TooManyRequests, "Too many new players have come from this address. Please try again later.");

    public static AccountRefusal TooManyAtOnce =>
        new(HttpStatusCode.TooManyRequests, "Too many requests have come from this address at once. Please try again in a moment.");

    public static AccountRefusal Busy => new(HttpStatusCode.ServiceUnavailable, "The service is busy. Please try again in a moment.");

    /// <summary>
    /// Stands in for a SqliteException, whose details AccountRoutes logs instead of sending.
    /// </summary>
    public static AccountRefusal RecordsUnreachable =>
        new(HttpStatusCode.ServiceUnavailable, "The account service could not reach its records. Please try again later.");

    /// <summary>
    /// Covers broken JSON, a JSON null and a body over the size limit. An empty body is accepted
    /// and read as a request with empty fields.
    /// </summary>
    public static AccountRefusal Malformed => new(HttpStatusCode.BadRequest, "The request could not be read.");

    public HttpStatusCode Status => status;
}
