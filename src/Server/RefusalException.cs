using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace IronCup.Server;

/// <summary>A request that the rules do not allow. Throwing it undoes the request's transaction.</summary>
internal sealed class RefusalException(int code, string reason) : Exception(reason)
{
    public BackendError Error => new(code, HttpStatus, Message);

    private int HttpStatus => code switch
    {
        ErrorCodes.NotLoggedIn => StatusCodes.Status401Unauthorized,
        ErrorCodes.Forbidden => StatusCodes.Status403Forbidden,
        ErrorCodes.AccountNotFound => StatusCodes.Status404NotFound,
        ErrorCodes.NameTaken => StatusCodes.Status409Conflict,
        ErrorCodes.TooManyRequests => StatusCodes.Status429TooManyRequests,
        _ => StatusCodes.Status400BadRequest,
    };
}

/// <summary>States a request's preconditions. A reason never quotes the request, so it is safe to log.</summary>
internal static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason, int code = ErrorCodes.BadRequest)
    {
        if (!allowed)
            throw new RefusalException(code, reason);
    }
}
