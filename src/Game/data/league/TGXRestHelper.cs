/*
 * Sends a request through the registered ILeagueClient and turns the JSON body into a typed
 * record. GetTeams and GetSeasonGames unwrap the list from that record, so their null can also
 * mean a reply without data.
 */
using System.Text.Json;
using IronCup.Services;
using IronCup.TGX_API;

namespace IronCup.Data;

/// <summary>
/// Reads clubs and fixtures from the league's web interface. Each call waits, and gives null on failure.
/// </summary>
public static class TGXRestHelper
{
    /// <summary>
    /// A JSON null for a non-nullable property becomes a JsonException, which TryRead catches,
    /// before a setter such as TeamData.abbreviation can receive it.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true, TypeInfoResolver = LeagueJson.Default };

    public static List<Team>? GetTeams() => MakeRequest<TeamRequest>(new LeagueRequest("teams"))?.data;

    public static List<SeasonGameData>? GetSeasonGames(int pYear, string pTeamAbbr) => MakeRequest<SeasonRequest>(
        new LeagueRequest($"games/{pYear}", ("filter[team][eq]", pTeamAbbr.ToUpperInvariant())))?.data;

    public static T? MakeRequest<T>(LeagueRequest request) where T : class
    {
        Log.Info("Starting api call...");
        var response = Host.Service<ILeagueClient>().Get(request);
        Log.Info("Completed api call...");
        if (response is null || !TryRead(response.Body, out T? record))
        {
            Log.Error("Failed to retrieve API response!");
            return null;
        }

        Log.Info($"{response.Status}");
        Log.Info("End api call...");
        return record;
    }

    private static bool TryRead<T>(string body, out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(body, Json);
            return true;
        }
        catch (Exception malformed) when (malformed is JsonException or FormatException)
        {
            record = default;
            return false;
        }
    }
}
