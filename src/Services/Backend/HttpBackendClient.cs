/*
 * Posts each request as JSON to the address that the server link resolves for its route, and turns
 * the outcome into a Reply. A success status with a readable body gives a value; otherwise the
 * error is read from the body, or made by Unexplained or the outage handler. A login's ticket is
 * kept in _ticket, which later calls send as a bearer token.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text.Json;
using IronCup.Protocol;

namespace IronCup.Services;

/// <summary>Talks to the backend in JSON over HTTP.</summary>
public sealed class HttpBackendClient(ServerLink link) : IBackendClient
{
    /// <summary>
    /// Null until a login succeeds, which leaves the header off. Volatile because the code after an
    /// await may run on another thread than the next call.
    /// </summary>
    private volatile AuthenticationHeaderValue? _ticket;

    public async Task<Reply<TReply>> Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TReply : class
    {
        try
        {
            var address = await link.Resolve(route.Path).ConfigureAwait(false);
            using var message = new HttpRequestMessage(HttpMethod.Post, address);
            message.Headers.Authorization = _ticket;
            message.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, Api.Json));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue(MediaTypeNames.Application.Json);

            using var response = await link.Http.SendAsync(message).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            // A success status is not enough: a web page sent with status 200 parses neither as
            // TReply nor as an error, and becomes Unavailable with status 200.
            if (!response.IsSuccessStatusCode || Parse<TReply>(body) is not { } value)
                return new(null, Parse<BackendError>(body) ?? Unexplained(response.StatusCode, route.Path));

            // A failed login has already returned above, so an earlier ticket stays in use.
            if (value is LoginResult login)
                _ticket = new AuthenticationHeaderValue("Bearer", login.Ticket);

            return new(value, null);
        }
        catch (Exception outage) when (ServerLink.IsOutage(outage))
        {
            var status = (int)HttpStatusCode.ServiceUnavailable;
            return new(null, new BackendError(ErrorCodes.Unavailable, status, $"No answer: {outage.Message}"));
        }
    }

    private static T? Parse<T>(byte[] body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Api.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The backend explains its errors, so apart from an unknown path this came from something in between.
    /// </summary>
    private static BackendError Unexplained(HttpStatusCode status, string path) => status == HttpStatusCode.NotFound
        ? new BackendError(ErrorCodes.BadRequest, (int)status, $"The server does not offer {path}.")
        : new BackendError(ErrorCodes.Unavailable, (int)status, $"The answer to {path} is not the backend's.");
}
