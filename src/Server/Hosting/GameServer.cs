using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>A running backend and matchmaker. Whoever starts it stops it: it listens for no signals itself.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    private static readonly TimeSpan TimeToFinishCalls = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long a connection may stay open without a request, before its first or between two. The game calls at
    /// least every 30 s while it is online, and opens a new connection when it has been longer.
    /// </summary>
    private static readonly TimeSpan TimeBetweenRequests = TimeSpan.FromSeconds(40);

    /// <summary>How long a request may take to send its headers, which a real client sends at once.</summary>
    private static readonly TimeSpan TimeForHeaders = TimeSpan.FromSeconds(10);

    private readonly WebApplication _app;

    private GameServer(WebApplication app) => _app = app;

    /// <summary>The first address that it serves, with the port that it was given.</summary>
    public Uri Address => new(_app.Urls.First());

    /// <param name="configure">
    /// Replaces the <see cref="TimeProvider"/> or the <see cref="IPushGateway"/>, adds logging.
    /// </param>
    public static async Task<GameServer> StartAsync(ServerOptions options, Action<IServiceCollection>? configure = null)
    {
        if (options.NewAccountsPerAddress < 1 || options.UserDataBytes < 1)
            throw new ArgumentException("The limits of new accounts and of user data must be at least 1.");

        var listening = new Listening(options);
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(listening.Urls)
            .ConfigureKestrel(kestrel => Configure(kestrel, listening));

        // Below warnings the framework logs whole URLs, and the league's key travels in one.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        // A failure to start is thrown to the caller, who reports it once.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        // It would warn of every connection beyond the limit; the server says once in a while that it is there.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        AddServices(builder.Services.AddSingleton(options).AddSingleton(listening));
        configure?.Invoke(builder.Services);

        var app = builder.Build();
        var server = new GameServer(app);
        try
        {
            MapRoutes(app);
            await app.Services.GetRequiredService<AccountStore>().LookAtNames().ConfigureAwait(false);
            await app.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        Announce(app, listening);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync(TimeToFinishCalls).ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private static void Configure(KestrelServerOptions kestrel, Listening listening)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        kestrel.Limits.MaxConcurrentConnections = listening.Limits.Http;
        kestrel.Limits.KeepAliveTimeout = TimeBetweenRequests;
        kestrel.Limits.RequestHeadersTimeout = TimeForHeaders;
        CountConnections(kestrel, listening.Limits);
        kestrel.ConfigureHttpsDefaults(https =>
        {
            https.ServerCertificate = listening.Certificate?.TargetCertificate;
            https.ServerCertificateChain = [.. listening.Certificate?.IntermediateCertificates ?? []];
        });
    }

    /// <summary>
    /// Closes a connection at once where its address already has its share open, and says when the port is full.
    /// </summary>
    private static void CountConnections(KestrelServerOptions kestrel, ConnectionLimits limits)
    {
        var open = 0;
        var byAddress = new ConnectionCounts(limits.HttpPerAddress);
        LimitWarning? atLimit = null;
        kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => async connection =>
        {
            var address = ConnectionCounts.AddressOf(connection.RemoteEndPoint);
            if (!byAddress.TryAdd(address))
                return;

            if (Interlocked.Increment(ref open) >= limits.Http)
            {
                var log = endpoint.ApplicationServices.GetRequiredService<ILogger<GameServer>>();
                LazyInitializer.EnsureInitialized(ref atLimit, () => new LimitWarning(log, "HTTP", limits.Http))
                    .Reached();
            }

            try
            {
                await next(connection).ConfigureAwait(false);
            }
            finally
            {
                Interlocked.Decrement(ref open);
                byAddress.Remove(address);
            }
        }));
    }

    private static void AddServices(IServiceCollection services) => services
        .AddRoutingCore()
        .AddSingleton<IHostLifetime, OwnedLifetime>()
        .AddSingleton(TimeProvider.System)
        .AddSingleton<IPushGateway, LoggingPushGateway>()
        .AddSingleton<Database>()
        .AddSingleton<TicketOwners>()
        .AddSingleton<AccountStore>()
        .AddSingleton<UserDataStore>()
        .AddSingleton<ChallengeStore>()
        .AddSingleton<ChallengeCounts>()
        .AddSingleton<RewardLedger>()
        .AddSingleton<SharedGroups>()
        .AddSingleton<SearchQueue>()
        .AddSingleton<PushNotifier>()
        .AddSingleton<ServerScripts>()
        .AddSingleton<DeveloperShop>()
        .AddSingleton<BackendRoutes>()
        .AddSingleton<LeagueRoutes>()
        .AddSingleton<Matchmaker>()
        .AddHostedService(provider => provider.GetRequiredService<Matchmaker>())
        .AddHostedService<OverdueSearchWatch>();

    private static void MapRoutes(WebApplication app)
    {
        app.MapGet("/", http => http.Response.WriteAsync("Iron Cup server"));
        var calls = ActivatorUtilities.CreateInstance<CallRouter>(app.Services, app);
        app.Services.GetRequiredService<BackendRoutes>().AddTo(calls);
        app.Services.GetRequiredService<LeagueRoutes>().AddTo(app);
    }

    private static void Announce(WebApplication app, Listening listening)
    {
        var log = app.Services.GetRequiredService<ILogger<GameServer>>();
        var matchmaker = app.Services.GetRequiredService<Matchmaker>();
        log.LogInformation("Serving {Urls} with the matchmaker on port {Port}.", app.Urls, matchmaker.Port);
        if (listening.Limits is { Lowered: { } openFiles } limits)
        {
            log.LogWarning(
                "The limit of {OpenFiles} open files leaves room for only {Http} HTTP and {Matchmaker} matchmaker "
                    + "connections; raise it (ulimit -n) to serve more.",
                openFiles,
                limits.Http,
                limits.Matchmaker);
        }

        if (listening is { IsLoopback: false, Certificate: null })
            log.LogWarning("Listening beyond this machine without a certificate: logins travel unencrypted.");
    }

    /// <summary>Stands in for the default lifetime, which would take Ctrl+C away from the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
