/*
 * Serves the league's clubs and fixtures as JSON over two GET routes. Both go through Answer,
 * which compares the key in the query and then either writes the rows under "data" or replies 401.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace IronCup.Server;

/// <summary>The league's read-only web interface, for whoever has its key.</summary>
internal sealed class LeagueRoutes(ServerOptions options)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// Built at first use and then shared by all requests; Lazy lets only one thread build it.
    /// </summary>
    private readonly Lazy<LeagueData> _league = new();

    public void AddTo(IEndpointRouteBuilder endpoints)
    {
        endpoints.MapGet("/v1/teams", http => Answer(http, _league.Value.Clubs));
        endpoints.MapGet("/v1/games/{year:int}", http => Answer(http, () => Fixtures(http.Request)));
    }

    private IEnumerable<Fixture> Fixtures(HttpRequest request)
    {
        // Null when the filter is absent, which lets every game through. Otherwise the
        // abbreviation must match either side exactly, case included.
        string? club = request.Query["filter[team][eq]"];
        // The route's int constraint has already turned away a year that would not convert.
        return _league.Value.Fixtures(Convert.ToInt32(request.RouteValues["year"]))
            .Where(game => club is null || club == game.Team_1.Abbreviation || club == game.Team_2.Abbreviation);
    }

    private Task Answer<T>(HttpContext http, Func<IEnumerable<T>> rows)
    {
        if (IsTheKey(http.Request.Query["key"].ToString()))
            return http.Response.WriteAsJsonAsync(new { Data = rows() }, Json);

        http.Response.StatusCode = StatusCodes.Status401Unauthorized;
        return http.Response.WriteAsync("The key is wrong.");
    }

    /// <summary>
    /// With no key set, or an empty one, every request is refused. The comparison's time does not
    /// tell how many leading bytes matched.
    /// </summary>
    private bool IsTheKey(string offered) => options.LeagueKey is { Length: > 0 } key
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(offered), Encoding.UTF8.GetBytes(key));
}
