using System.Net;

namespace IronCup.Services;

/// <summary>The league's statistics web service.</summary>
public interface ILeagueClient
{
    /// <summary>Waits for the answer, which is null if none came.</summary>
    LeagueResponse? Get(LeagueRequest request);
}

/// <summary>A resource below the service's base address, and its query.</summary>
public sealed record LeagueRequest(string Resource, params (string Name, string Value)[] Query);

/// <summary>The status of an answer and its JSON.</summary>
public sealed record LeagueResponse(HttpStatusCode Status, string Body);
