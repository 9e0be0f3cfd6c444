using IronCup.Frame;
using IronCup.Services;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup;

/// <summary>The outside world as the game meets it: its settings and the clients of its services.</summary>
public static class GameServices
{
    internal const string PushTokenFile = "PushToken";

    /// <param name="server">The server's address, which one that is still starting supplies later.</param>
    /// <param name="whyUnserved">Why the server that the game runs on this computer cannot serve, if it has said.</param>
    public static IServiceCollection For(
        GameSettings settings, TimeProvider clock, Task<Uri> server, Func<string?>? whyUnserved = null) =>
        new ServiceCollection()
            .AddSingleton(settings)
            .AddSingleton(clock)
            .AddSingleton<IStoreClient>(new LocalStoreClient(CanvasOrder.Sheets, settings.StoreFault))
            .AddSingleton<IAdNetwork>(new LocalAdNetwork(CanvasOrder.Sheets, settings.AdFault))
            .AddOnline(settings, server, whyUnserved ?? (() => null));

    private static IServiceCollection AddOnline(
        this IServiceCollection services, GameSettings settings, Task<Uri> server, Func<string?> whyUnserved)
    {
        return services
            .AddSingleton(_ => new ServerLink(server) { WhyUnserved = whyUnserved })
            .AddSingleton<IBackendClient, HttpBackendClient>()
            .AddSingleton<Func<IMatchmakingClient>>(all => () => new TcpMatchmakingClient(Link(all)))
            .AddSingleton<IConnectivityProbe>(all => new HttpConnectivityProbe(Link(all), settings.ProbeUrl))
            .AddSingleton<ILeagueClient>(all => new HttpLeagueClient(Link(all), settings.LeagueKey, settings.LeagueUrl))
            .AddSingleton<IPushClient>(new LocalPushClient(() => InstallationSecret.Read(
                settings.Data,
                PushTokenFile,
                aside => Log.Warning($"The push token was damaged and is kept as '{aside}'. A new one is made."))));

        static ServerLink Link(IServiceProvider all) => all.GetRequiredService<ServerLink>();
    }
}
