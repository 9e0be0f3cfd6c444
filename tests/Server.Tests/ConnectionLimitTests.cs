/*
 * Checks that the HTTP port and the matchmaker port turn away surplus connections while those
 * already in use keep working. Two tests flood both ports of the running server with silent
 * sockets from chosen loopback addresses, wait until the surplus is closed, and then play on.
 * There the expected counts follow from Flood and the limits set in Options. The other two tests
 * open no sockets of their own: they ask ConnectionLimits.Of how the limits shrink when the
 * process may open few files.
 */
using System.Net;
using System.Net.Sockets;

namespace IronCup.Server.Tests;

public sealed class ConnectionLimitTests : ServerTest
{
    /// <summary>
    /// Twice the total limit of 10 on either port, so a flood overruns it even if nobody else is
    /// connected.
    /// </summary>
    private const int Flood = 20;

    /// <summary>
    /// The matchmaker's share per address is 5, which leaves room for the four lines that the first
    /// test opens for Alpha and Bravo.
    /// </summary>
    protected override ServerOptions Options => base.Options with
    {
        MaxConnections = 10,
        MatchmakerConnections = 10,
        MatchmakerConnectionsPerAccount = 2,
        ConnectionsPerAddress = 3,
        MatchmakerConnectionsPerAddress = 5,
    };

    [Fact]
    public async Task AFloodOfIdleConnectionsIsTurnedAwayWhileOpenOnesPlay()
    {
        using var alphasLine = await MatchmakerLine.Open(Link, Alpha);
        Assert.Equal(201, await alphasLine.Authenticate(Alpha.Id, Alpha.Ticket));
        List<MatchmakerLine> bravosLines = [];
        for (var line = 0; line < 3; line++)
            bravosLines.Add(await MatchmakerLine.Open(Link, Bravo));

        // From ten addresses, so that none of them reaches its own limit.
        var matchmaker = await MatchmakerPort();
        // Two sockets come from each address, under the shares of 3 and 5, so only the totals can
        // turn any away. On the matchmaker four of the 10 places are taken already, which leaves 6
        // and closes 14.
        var (http, matchmaking) = (await Open(Address.Port, ManyAddresses), await Open(matchmaker, ManyAddresses));
        try
        {
            // Those within the limits wait for their time-outs; the rest are closed at once. The players' own
            // connection to HTTP leaves room for nine at most.
            await Eventually(() => Task.FromResult(
                http.Count(IsClosed) >= Flood - 9 && matchmaking.Count(IsClosed) >= Flood - 6));
            // The upper bound of 19 demands that at least one idle socket got in, so the port was
            // full rather than shut.
            Assert.InRange(http.Count(IsClosed), Flood - 9, Flood - 1);
            Assert.Equal(Flood - 6, matchmaking.Count(IsClosed));
            List<short> bravosAnswers = [];
            foreach (var line in bravosLines)
                bravosAnswers.Add(await line.Authenticate(Bravo.Id, Bravo.Ticket));

            // An account may hold 2 lines. Bravo's third was let in as a connection and is refused
            // only when it authenticates.
            Assert.Equal([201, 201, 202], bravosAnswers);

            Assert.Equal(Alpha.Id, (await Alpha.Call(Api.Login, new LoginRequest(Alpha.DeviceId))).AccountId);
            await Begin("A$ A3");
            Assert.True(await Alpha.ChangeSearches("1"));
            Assert.Equal(204, await alphasLine.Ask(203, Alpha));
            // At least 11 sockets were turned away here, yet reaching the limit may be logged only
            // once.
            Assert.Single(Logged, entry => entry.StartsWith("Warning: HTTP has its limit of 10 connections"));
            Assert.Single(Logged, entry => entry.StartsWith("Warning: The matchmaker has its limit of 10"));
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

    [Fact]
    public async Task OneAddressHoldsOnlyItsShareAndANewcomerPlaysBesideIt()
    {
        var stranger = IPAddress.Parse("127.0.0.2");
        var matchmaker = await MatchmakerPort();
        var (http, matchmaking) = (await Open(Address.Port, _ => stranger), await Open(matchmaker, _ => stranger));
        try
        {
            await Eventually(() => Task.FromResult(
                http.Count(IsClosed) == Flood - 3 && matchmaking.Count(IsClosed) == Flood - 5));

            var newcomer = await Join("Newcomer");
            var game = (DataKeys.ChallengeId, $"{newcomer.Id}:{Alpha.Id}");
            Assert.Equal(game.Item2, await newcomer.Challenge(Alpha));
            Assert.True(await newcomer.Try(PayForTurn, game));
            Assert.True(await newcomer.Try(
                ValidateTurn, game, ("home", "True"), ("round", "1"), ("score", "3"), ("context", "3")));
            await MatchmakerLine.Search(Link, newcomer);
            // The stranger still holds its 3 and 5 sockets after the newcomer's play, so the
            // newcomer did not get its places at their expense.
            Assert.Equal((Flood - 3, Flood - 5), (http.Count(IsClosed), matchmaking.Count(IsClosed)));
        }
        finally
        {
            foreach (var socket in http.Concat(matchmaking))
                socket.Dispose();
        }
    }

    /// <summary>
    /// With 1024 files the two ports get 409 + 103 = 512 connections, split about four to one like
    /// 2000 and 500. With 4096 the full 2500 fit. With 200 every limit stops at 1 instead of
    /// reaching 0.
    /// </summary>
    [Theory]
    [InlineData(null, 2000, 500, 4, 64, 16)]
    [InlineData(4096L, 2000, 500, 4, 64, 16)]
    [InlineData(1024L, 409, 103, 4, 64, 16)]
    [InlineData(200L, 1, 1, 1, 1, 1)]
    public void TheLimitsLeaveDescriptorsForEverythingElse(
        long? openFiles, int http, int matchmaker, int perAccount, int httpPerAddress, int matchmakerPerAddress)
    {
        var limits = ConnectionLimits.Of(new ServerOptions(), openFiles);

        Assert.Equal(
            (http, matchmaker, perAccount, httpPerAddress, matchmakerPerAddress),
            (limits.Http, limits.Matchmaker, limits.MatchmakerPerAccount, limits.HttpPerAddress,
                limits.MatchmakerPerAddress));
        // Lowered carries the number of open files that forced the limits down, and is null when
        // they stand as configured.
        Assert.Equal(http == 2000 ? null : openFiles, limits.Lowered);
        Assert.Throws<ArgumentException>(() => ConnectionLimits.Of(new ServerOptions { MaxConnections = 0 }, null));
        Assert.Throws<ArgumentException>(() =>
            ConnectionLimits.Of(new ServerOptions { MatchmakerConnectionsPerAddress = 0 }, null));
    }

    [Fact]
    public void OneAddressNeverHoldsMoreThanHalfOfAPort()
    {
        // The 5000 asked for gives way to half of each port's lowered limit, rounded down: 409 / 2
        // = 204 and 103 / 2 = 51.
        var raised = new ServerOptions { ConnectionsPerAddress = 5000, MatchmakerConnectionsPerAddress = 5000 };

        var limits = ConnectionLimits.Of(raised, 1024L);

        Assert.Equal((204, 51), (limits.HttpPerAddress, limits.MatchmakerPerAddress));
    }

    private static IPAddress ManyAddresses(int index) => IPAddress.Parse($"127.0.0.{10 + (index % 10)}");

    private async Task<int> MatchmakerPort() =>
        (await Alpha.Call(Api.ListGameServers, Nothing.Value)).Servers.Single().Port;

    /// <summary>Connections that send nothing at all.</summary>
    private static async Task<List<Socket>> Open(int port, Func<int, IPAddress> from)
    {
        List<Socket> sockets = [];
        for (var count = 0; count < Flood; count++)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            sockets.Add(socket);
            // The bound address is the one the server sees and counts by; port 0 lets the system
            // pick any free port.
            socket.Bind(new IPEndPoint(from(count), 0));
            await socket.ConnectAsync(IPAddress.Loopback, port, Cancel);
        }

        return sockets;
    }

    /// <summary>Readable with nothing to read: the server has closed it.</summary>
    private static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
}
