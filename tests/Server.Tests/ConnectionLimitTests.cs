using System.Net;
using System.Net.Sockets;

namespace IronCup.Server.Tests;

public sealed class ConnectionLimitTests : ServerTest
{
    private const int Flood = 20;

    protected override ServerOptions Options => base.Options with
    {
        MaxConnections = 6,
        MatchmakerConnections = 6,
        MatchmakerConnectionsPerAccount = 2,
    };

    [Fact]
    public async Task AFloodOfIdleConnectionsIsTurnedAwayWhileOpenOnesPlay()
    {
        using var alphasLine = await MatchmakerLine.Open(Link, Alpha);
        Assert.Equal(201, await alphasLine.Authenticate(Alpha.Id, Alpha.Ticket));
        List<MatchmakerLine> bravosLines = [];
        for (var line = 0; line < 3; line++)
            bravosLines.Add(await MatchmakerLine.Open(Link, Bravo));

        var matchmaker = (await Alpha.Call(Api.ListGameServers, Nothing.Value)).Servers.Single().Port;
        var (http, matchmaking) = (await Open(Address.Port), await Open(matchmaker));
        try
        {
            // Those within the limits wait for their time-outs; the rest are closed at once. The players' own
            // connection to HTTP leaves room for five at most.
            await Eventually(() => Task.FromResult(
                http.Count(IsClosed) >= Flood - 5 && matchmaking.Count(IsClosed) >= Flood - 2));
            Assert.InRange(http.Count(IsClosed), Flood - 5, Flood - 1);
            Assert.Equal(Flood - 2, matchmaking.Count(IsClosed));
            List<short> bravosAnswers = [];
            foreach (var line in bravosLines)
                bravosAnswers.Add(await line.Authenticate(Bravo.Id, Bravo.Ticket));

            Assert.Equal([201, 201, 202], bravosAnswers);

            Assert.Equal(Alpha.Id, (await Alpha.Call(Api.Login, new LoginRequest(Alpha.DeviceId))).AccountId);
            await Begin("A$ A3");
            Assert.True(await Alpha.ChangeSearches("1"));
            Assert.Equal(204, await alphasLine.Ask(203, Alpha));
            Assert.Single(Logged, entry => entry.StartsWith("Warning: HTTP has its limit of 6 connections"));
            Assert.Single(Logged, entry => entry.StartsWith("Warning: The matchmaker has its limit of 6"));
            Assert.DoesNotContain(Logged, entry => entry.Contains("rejected"));
        }
        finally
        {
            foreach (var socket in http.Concat(matchmaking))
                socket.Dispose();
            foreach (var line in bravosLines)
                line.Dispose();
        }
    }

    [Theory]
    [InlineData(null, 2000, 500, 4)]
    [InlineData(4096L, 2000, 500, 4)]
    [InlineData(1024L, 409, 103, 4)]
    [InlineData(200L, 1, 1, 1)]
    public void TheLimitsLeaveDescriptorsForEverythingElse(long? openFiles, int http, int matchmaker, int perAccount)
    {
        var limits = ConnectionLimits.Of(new ServerOptions(), openFiles);

        Assert.Equal((http, matchmaker, perAccount), (limits.Http, limits.Matchmaker, limits.MatchmakerPerAccount));
        Assert.Equal(http == 2000 ? null : openFiles, limits.Lowered);
        Assert.Throws<ArgumentException>(() => ConnectionLimits.Of(new ServerOptions { MaxConnections = 0 }, null));
    }

    /// <summary>Connections that send nothing at all.</summary>
    private static async Task<List<Socket>> Open(int port)
    {
        List<Socket> sockets = [];
        for (var count = 0; count < Flood; count++)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            sockets.Add(socket);
            await socket.ConnectAsync(IPAddress.Loopback, port, Cancel);
        }

        return sockets;
    }

    /// <summary>Readable with nothing to read: the server has closed it.</summary>
    private static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
}
