/*
 * Asks a statistics service for one resource by HTTP GET while the caller blocks. An answer of any
 * status is returned; only an outage gives null.
 */
namespace IronCup.Services;

/// <summary>Reads the service at <paramref name="root"/>, or else the copy that the game's server offers.</summary>
public sealed class HttpLeagueClient(ServerLink link, string? key, Uri? root = null) : ILeagueClient
{
    /// <summary>
    /// A pool thread runs the awaits, because the caller's own context is blocked here and could
    /// not resume them.
    /// </summary>
    public LeagueResponse? Get(LeagueRequest request) => Task.Run(() => Fetch(request)).GetAwaiter().GetResult();

    private async Task<LeagueResponse?> Fetch(LeagueRequest request)
    {
        var query = request.Query.Append((Name: "key", Value: key ?? ""))
            .Select(parameter => $"{Uri.EscapeDataString(parameter.Name)}={Uri.EscapeDataString(parameter.Value)}");
        var path = $"v1/{request.Resource}?{string.Join('&', query)}";
        try
        {
            // Uri drops what follows the root's last slash: a root ending in /api loses that
            // segment, one ending in /api/ keeps it.
            var address = root is null ? await link.Resolve(path) : new Uri(root, path);
            using var response = await link.Http.GetAsync(address);
            return new LeagueResponse(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception outage) when (ServerLink.IsOutage(outage))
        {
            return null;
        }
    }
}
