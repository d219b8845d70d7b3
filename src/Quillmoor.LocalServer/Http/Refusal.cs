/*
 * Carries an HTTP status and an error body out of any depth of a handler as an exception, which
 * Dispatcher turns into the response. The factories fix the pairs of status and code. The code
 * tells apart cases that share a status: 403 comes with 4, 5 or 101.
 */
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quillmoor.LocalServer;

/// <summary>Ends a request with an error that the game understands, and undoes whatever the request had changed.</summary>
internal sealed class Refusal(int status, int code, string message) : Exception(message)
{
    public int Status { get; } = status;

    public ErrorAnswer Error { get; } = new(code, message);

    public static Refusal Fault() => new(Status500InternalServerError, code: 0, "The server failed.");

    public static Refusal NotFound(string what) => new(Status404NotFound, code: 1, $"There is no {what}.");

    /// <summary>
    /// Code 2 can come with a status other than 400: TooLarge passes 413, and Dispatcher passes on
    /// the status of a malformed request.
    /// </summary>
    public static Refusal InvalidInput(string why, int status = Status400BadRequest) => new(status, code: 2, why);

    public static Refusal UnknownSession() => new(Status401Unauthorized, code: 3, "The session is missing or unknown.");

    public static Refusal BadSignature() => new(Status403Forbidden, code: 4, "The signature does not match the body.");

    public static Refusal AccessDenied(string why) => new(Status403Forbidden, code: 5, why);

    public static Refusal TooMany(string why) => new(Status429TooManyRequests, code: 6, why);

    public static Refusal TooLarge(string why) => InvalidInput(why, Status413PayloadTooLarge);

    public static Refusal StaleCheck() => new(Status409Conflict, code: 100, "The upload is not based on the save that the server holds.");

    public static Refusal NoFacebookLink() => new(Status403Forbidden, code: 101, "The account is not linked to Facebook.");
}
