namespace IronCup.Services;

/// <summary>Where the outside is, for those who do not want the game's server to stand in for all of it.</summary>
public sealed record OnlineSettings
{
    /// <summary>The page that is requested to tell whether the game is online.</summary>
    public Uri? ProbeUrl { get; init; }

    /// <summary>The root of the league's web interface.</summary>
    public Uri? LeagueUrl { get; init; }

    public string? LeagueKey { get; init; }

    /// <summary>Leaves the key out.</summary>
    public override string ToString() => nameof(OnlineSettings);
}

/// <summary>
/// Everything through which one installation talks to the outside, ready for a host to hand to the game.
/// </summary>
public sealed class OnlineServices(ServerLink link, string dataFolder, OnlineSettings? settings = null)
    : IServiceProvider
{
    private readonly object[] _services =
    [
        new HttpBackendClient(link),
        new Func<IMatchmakingClient>(() => new TcpMatchmakingClient(link)),
        new HttpConnectivityProbe(link, settings?.ProbeUrl),
        new HttpLeagueClient(link, settings?.LeagueKey, settings?.LeagueUrl),
        new LocalPushClient(() => InstallationSecret.Read(dataFolder, "PushToken")),
    ];

    public object? GetService(Type serviceType) => _services.FirstOrDefault(serviceType.IsInstanceOfType);
}
