using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>
/// The matchmaker's TCP port. A connection stays open until it breaks the protocol, the client leaves, or it has
/// been silent for longer than any game leaves it. A game that finds it closed connects again at its next request.
/// </summary>
internal sealed class Matchmaker(
    Listening listening, Database db, AccountStore accounts, SearchQueue searches, ILogger<Matchmaker> log)
    : BackgroundService
{
    private static readonly TimeSpan TimeToAuthenticate = TimeSpan.FromSeconds(15);

    /// <summary>A game sends nothing between its searches, and each of its requests is answered at once.</summary>
    private static readonly TimeSpan TimeToStayIdle = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan FirstPauseAfterFault = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LongestPauseAfterFault = TimeSpan.FromSeconds(5);

    private readonly TcpListener _listener = new(listening.MatchmakerEndPoint);
    private readonly ConnectionCounts _authenticated = new(listening.Limits.MatchmakerPerAccount);
    private readonly ConnectionCounts _byAddress = new(listening.Limits.MatchmakerPerAddress);
    private readonly LimitWarning _atLimit = new(log, "The matchmaker", listening.Limits.Matchmaker);
    private int _open;

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public override Task StartAsync(CancellationToken cancellationToken)
    {
        _listener.Start();
        return base.StartAsync(cancellationToken);
    }

    public override void Dispose()
    {
        base.Dispose();
        _listener.Dispose();
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var pause = TimeSpan.Zero;
        while (true)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(stoppingToken);
            }
            catch (SocketException fault)
            {
                // Most likely the process is out of descriptors. The connection waits in the queue meanwhile, so
                // trying again at once would only fail again, as fast as the loop can turn.
                if (pause == TimeSpan.Zero)
                    log.LogWarning("The matchmaker cannot accept connections for now: {Reason}", fault.Message);
                pause = pause == TimeSpan.Zero ? FirstPauseAfterFault : Min(pause * 2, LongestPauseAfterFault);
                await Task.Delay(pause, stoppingToken);
                continue;
            }

            if (pause != TimeSpan.Zero)
            {
                log.LogInformation("The matchmaker accepts connections again.");
                pause = TimeSpan.Zero;
            }

            var address = ConnectionCounts.AddressOf(socket.RemoteEndPoint);
            if (!_byAddress.TryAdd(address))
                socket.Dispose();
            else if (Interlocked.Increment(ref _open) > listening.Limits.Matchmaker)
                TurnAway(socket, address);
            else
                _ = Serve(socket, address, stoppingToken);
        }
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>Closes a connection beyond the limit at once, so that those already open keep working.</summary>
    private void TurnAway(Socket socket, string address)
    {
        Interlocked.Decrement(ref _open);
        _byAddress.Remove(address);
        socket.Dispose();
        _atLimit.Reached();
    }

    private async Task Serve(Socket socket, string address, CancellationToken stopping)
    {
        var connected = Stopwatch.GetTimestamp();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        deadline.CancelAfter(TimeToAuthenticate);
        var conversation = new MatchmakerConversation(db, accounts, searches, _authenticated);
        try
        {
            socket.NoDelay = true;
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            await using var stream = await Secure(new NetworkStream(socket), deadline.Token);
            while (true)
            {
                var reply = await conversation.Answer(await MatchmakingFrame.ReadAsync(stream, deadline.Token));
                await stream.WriteAsync(MatchmakingFrame.Of(reply, new DefaultMessage()).ToBytes(), deadline.Token);

                // A stranger has only the time to authenticate from when it connected, and so has a connection
                // that was refused its account after proving it, and no longer counts against that account.
                deadline.CancelAfter(conversation.IsAuthenticated
                    ? TimeToStayIdle
                    : Max(TimeSpan.Zero, TimeToAuthenticate - Stopwatch.GetElapsedTime(connected)));
            }
        }
        catch (Exception end) when (end is IOException or SocketException or AuthenticationException
            or OperationCanceledException or DiskFullException)
        {
            log.LogDebug("A matchmaker connection ended: {Reason}", end.Message);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "The matchmaker failed to answer.");
        }
        finally
        {
            conversation.Dispose();
            socket.Dispose();
            Interlocked.Decrement(ref _open);
            _byAddress.Remove(address);
        }
    }

    private async Task<Stream> Secure(Stream plain, CancellationToken cancel)
    {
        if (listening.Certificate is not { } certificate)
            return plain;

        var secure = new SslStream(plain);
        await secure.AuthenticateAsServerAsync(new() { ServerCertificateContext = certificate }, cancel);
        return secure;
    }
}
