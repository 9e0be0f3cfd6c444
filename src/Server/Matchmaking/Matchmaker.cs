using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>
/// The matchmaker's TCP port. A connection stays open until it breaks the protocol or the client leaves.
/// </summary>
internal sealed class Matchmaker(
    Listening listening, Database db, AccountStore accounts, SearchQueue searches, ILogger<Matchmaker> log)
    : BackgroundService
{
    private static readonly TimeSpan TimeToAuthenticate = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PauseAfterFault = TimeSpan.FromMilliseconds(100);

    private readonly TcpListener _listener = new(listening.MatchmakerEndPoint);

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
        while (true)
        {
            try
            {
                _ = Serve(await _listener.AcceptSocketAsync(stoppingToken), stoppingToken);
            }
            catch (SocketException fault)
            {
                log.LogWarning("The matchmaker could not accept a connection: {Reason}", fault.Message);
                await Task.Delay(PauseAfterFault, stoppingToken);
            }
        }
    }

    private async Task Serve(Socket socket, CancellationToken stopping)
    {
        using var strangerTimeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        strangerTimeout.CancelAfter(TimeToAuthenticate);
        try
        {
            socket.NoDelay = true;
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            await using var stream = await Secure(new NetworkStream(socket), strangerTimeout.Token);
            var conversation = new MatchmakerConversation(db, accounts, searches);
            while (true)
            {
                var cancel = conversation.IsAuthenticated ? stopping : strangerTimeout.Token;
                var reply = await conversation.Answer(await MatchmakingFrame.ReadAsync(stream, cancel));
                await stream.WriteAsync(MatchmakingFrame.Of(reply, new DefaultMessage()).ToBytes(), cancel);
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
            socket.Dispose();
        }
    }

    private async Task<Stream> Secure(Stream plain, CancellationToken cancel)
    {
        if (listening.Certificate is not { } certificate)
        {
            return plain;
        }

        var secure = new SslStream(plain);
        await secure.AuthenticateAsServerAsync(new() { ServerCertificateContext = certificate }, cancel);
        return secure;
    }
}
