using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Whose ticket a call carried, and how it reached the server.</summary>
internal sealed record Sender(string Id, HttpContext Http);

/// <summary>
/// Turns a handler into a backend call: JSON in, the ticket checked, one transaction, JSON or an error out. A call
/// that only reads runs at once beside the writes; any other waits for its turn and is committed before it is
/// answered.
/// </summary>
internal sealed class CallRouter(
    IEndpointRouteBuilder endpoints, Database db, AccountStore accounts, ILogger<CallRouter> log)
{
    private const string TicketPrefix = "Bearer ";
    private const string TicketRefusal = "The session ticket is missing or unknown.";

    /// <summary>Maps a call that needs no ticket and takes its turn of writes itself.</summary>
    public void MapAnonymous<TRequest, TReply>(
        Route<TRequest, TReply> route, Func<HttpContext, TRequest, Task<TReply>> answer) =>
        MapCall(route, answer, failureReply: default);

    /// <param name="failureReply">
    /// If given, it is answered in place of any error but a bad ticket or a full disk, which the caller must tell
    /// from a refusal.
    /// </param>
    public void Map<TRequest, TReply>(
        Route<TRequest, TReply> route, Func<Sender, TRequest, TReply> handle, TReply? failureReply = default) =>
        MapCall(
            route,
            (http, request) =>
            {
                // Checked at once, so that a stranger's calls never take a turn, and again in the turn, as a login
                // committed in the meantime may have replaced the ticket.
                var sender = Identify(http);
                return db.Transact(() =>
                {
                    Refuse.Unless(
                        accounts.OwnerInTurn(TicketOf(http)) == sender.Id, TicketRefusal, ErrorCodes.NotLoggedIn);
                    return handle(sender, request);
                });
            },
            failureReply);

    /// <summary>Maps a call that only reads, and so never waits for a write.</summary>
    public void MapRead<TRequest, TReply>(Route<TRequest, TReply> route, Func<Sender, TRequest, TReply> handle) =>
        MapCall(
            route,
            (http, request) =>
            {
                var sender = Identify(http);
                return db.ReadAsync(() => handle(sender, request));
            },
            failureReply: default);

    public void Map<TRequest>(Route<TRequest, Nothing> route, Action<Sender, TRequest> handle) =>
        Map<TRequest, Nothing>(route, (sender, request) =>
        {
            handle(sender, request);
            return Nothing.Value;
        });

    private void MapCall<TRequest, TReply>(
        Route<TRequest, TReply> route, Func<HttpContext, TRequest, Task<TReply>> answerOf, TReply? failureReply) =>
        endpoints.MapPost(route.Path, async http =>
        {
            object? answer;
            try
            {
                var request = JsonSerializer.Deserialize<TRequest>(await ReadBody(http.Request), Api.Json)
                    ?? throw new JsonException();
                answer = await answerOf(http, request);
            }
            catch (Exception end) when (IsHangUp(end, http))
            {
                // Nobody is left to answer, and closing the connection spares the framework waiting for the rest
                // of a body that will never come.
                log.LogDebug("A client hung up in the middle of {Path}.", route.Path);
                http.Abort();
                return;
            }
            catch (Exception fault)
            {
                var error = Describe(fault, route.Path);
                answer = failureReply is null || error.Error == ErrorCodes.NotLoggedIn || fault is DiskFullException
                    ? error
                    : failureReply;
            }

            http.Response.StatusCode = (answer as BackendError)?.HttpStatus ?? StatusCodes.Status200OK;
            await http.Response.WriteAsJsonAsync(answer, Api.Json);
        });

    /// <summary>
    /// Reads the body to its end before anything is answered, so that a refusal leaves none of it behind to be
    /// drained. The server's limits bound its size and how slowly it may come.
    /// </summary>
    private static async Task<byte[]> ReadBody(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        return body.ToArray();
    }

    /// <summary>A connection that broke, as opposed to a request that the server refused as too big or slow.</summary>
    private static bool IsHangUp(Exception end, HttpContext http) => http.RequestAborted.IsCancellationRequested
        || (end is IOException or OperationCanceledException && end is not BadHttpRequestException);

    private static string? TicketOf(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        return header.StartsWith(TicketPrefix) ? header[TicketPrefix.Length..] : null;
    }

    private Sender Identify(HttpContext http)
    {
        var account = accounts.OwnerOf(TicketOf(http));
        Refuse.Unless(account is not null, TicketRefusal, ErrorCodes.NotLoggedIn);
        return new Sender(account, http);
    }

    private BackendError Describe(Exception fault, string path)
    {
        switch (fault)
        {
            case RefusalException refusal:
                log.LogDebug("{Path} was refused: {Reason}", path, refusal.Message);
                return refusal.Error;
            case DiskFullException full:
                return new BackendError(ErrorCodes.ServerFault, StatusCodes.Status507InsufficientStorage, full.Message);
            case JsonException or IOException:
                var status = (fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
                return new BackendError(ErrorCodes.BadRequest, status, "The request is malformed or too large.");
            default:
                log.LogError(fault, "{Path} failed.", path);
                return new BackendError(
                    ErrorCodes.ServerFault, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
