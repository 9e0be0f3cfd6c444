/*
 * Tests matchmaking from the bytes of a frame up to the games that paired searches become. A
 * search takes two steps: ChangeSearches counts it through the API, then request 203 on an
 * authenticated TCP line announces it. Most tests use MatchmakerLine for the second step and then
 * read the players' counts or the challenge's records. The frame tests build or send raw bytes
 * instead, to pin down the format and what happens when it is broken.
 */
using System.Net.Sockets;

namespace IronCup.Server.Tests;

public sealed class MatchmakingTests : ServerTest
{
    [Fact]
    public void FramesAreLittleEndianWithCountedTexts()
    {
        var request = new AuthorizationRequest { AccountId = "abc", Ticket = null };

        // Read as 0700 for seven bytes of content, C800 for id 200, 0300 and 616263 for the
        // counted text "abc", and 0000 for the null ticket, which is written as an empty text.
        Assert.Equal("0700C80003006162630000", Convert.ToHexString(MatchmakingFrame.Of(200, request).ToBytes()));
        // Each é takes two bytes in UTF-8, which makes 32768, one more than a signed 16-bit number
        // can hold.
        request.Ticket = new string('é', 16384);
        Assert.Throws<ArgumentOutOfRangeException>(() => MatchmakingFrame.Of(200, request));
    }

    [Fact]
    public async Task EveryRequestIsAnsweredForTheAccountThatProvedItself()
    {
        // Bravo has a search of his own, so the refusals of requests about him below are not for
        // want of one.
        await Bravo.ChangeSearches("1");
        using var line = await MatchmakerLine.Open(Link, Alpha);

        Assert.Equal(202, await line.Ask(203, Alpha));
        Assert.Equal(202, await line.Ask(206, Alpha));
        Assert.Equal(202, await line.Authenticate(Alpha.Id, null));
        Assert.Equal(202, await line.Authenticate(Bravo.Id, Alpha.Ticket));
        Assert.Equal(201, await line.Authenticate(Alpha.Id, Alpha.Ticket));
        // Alpha is authenticated by now but has no search counted yet, so 203 gets 205 until
        // ChangeSearches has run.
        Assert.Equal(205, await line.Ask(203, Alpha));
        await Alpha.ChangeSearches("1");
        Assert.Equal(205, await line.Ask(203, Bravo));
        Assert.Equal(208, await line.Ask(206, Bravo));
        Assert.Equal(204, await line.Ask(203, Alpha));
        Assert.Equal(207, await line.Ask(206, Alpha));
        // The counts are the total, the challenges and the open searches. Request 207 answered did
        // not lower them: a search is given up through ChangeSearches("-1").
        Assert.Equal("1:0:1", await Alpha.Counts());
    }

    /// <summary>
    /// Otherwise one account could prove itself on a connection, fail to, and so keep any number of connections
    /// open for the ten minutes of an authenticated one, none of them counted against the account.
    /// </summary>
    [Fact]
    public async Task AConnectionRefusedItsAccountKeepsOnlyTheTimeToAuthenticate()
    {
        using var line = await MatchmakerLine.Open(Link, Alpha);
        Assert.Equal(201, await line.Authenticate(Alpha.Id, Alpha.Ticket));
        Assert.Equal(202, await line.Authenticate(Alpha.Id, "a ticket of no one's"));

        // Fifteen seconds from when it connected, well within the wait for a reply.
        Assert.Equal(ConnectionNotice.Disconnected, await line.Next());
    }

    [Fact]
    public async Task SearchesOutliveARestartAndPairIntoAPaidGame()
    {
        for (var search = 0; search < 3; search++)
            await Search(Alpha);

        // Three searches are open, and a fourth is refused. So is taking back two at once,
        // although there are enough; a single step down leaves two for the restart.
        Assert.False(await Alpha.ChangeSearches("1"));
        Assert.False(await Alpha.ChangeSearches("-2"));
        Assert.True(await Alpha.ChangeSearches("-1"));
        await Restart();
        await Search(Bravo);

        Assert.Equal("1*2*0:0*A", await Record("current_game"));
        Assert.Equal("A:0:0*B:0:0*1", await Record("history"));
        Assert.Equal("Bravo*1*3*0*0", await Record(Bravo.Id));
        Assert.Equal(("2:1:1", "1:1:0"), (await Alpha.Counts(), await Bravo.Counts()));
        // The pairing used up Bravo's only search, so he has none left to withdraw.
        Assert.False(await Bravo.ChangeSearches("-1"));
    }

    [Fact]
    public async Task PlayersInAGameWaitForItsEndAndKeepTheirHistory()
    {
        // One score short of the end: the A1 further down finishes this game.
        await Begin("A$ A8 B$ B0");
        await Search(Bravo);
        await Search(Alpha);
        await Search(Alpha);
        var charlie = await Join("Charlie");
        await Search(charlie);
        // Alpha and Bravo are already playing each other, so their searches stayed open. Bravo's
        // was opened before either of Alpha's, so it is the one that Charlie gets.
        Assert.Equal([Bravo.Id], (await charlie.List()).Keys);

        await Search(Bravo);
        await Continue("A1");

        // The end of the old game let the waiting searches of Alpha and Bravo pair at once. The
        // history carries over Alpha's win with 8 + 1 = 9 points.
        Assert.Equal("1*2*0:0*A", await Record("current_game"));
        Assert.Equal("A:1:9*B:0:0*1", await Record("history"));
        Assert.Equal("0*1:Bravo:9:0:3:1", await Alpha.Rewards());
    }

    [Fact]
    public async Task ASearchThatNeverReachedTheMatchmakerCountsAfterTenSeconds()
    {
        // Alpha's search is counted but never announced with 203, so Bravo does not find it at
        // first.
        await Alpha.ChangeSearches("1");
        await Search(Bravo);
        Assert.Empty(await Bravo.List());

        Pass(TimeSpan.FromSeconds(10));

        // Only the server's clock was wound on, and no request prompts the pairing, so the result
        // has to be polled for.
        await Eventually(async () => (await Bravo.List()).Count == 1);
    }

    [Fact]
    public async Task ASearchIsEitherWithdrawnOrPairedNeverBoth()
    {
        await Search(Alpha);
        await Bravo.ChangeSearches("1");
        using var line = await MatchmakerLine.Open(Link, Bravo);
        await line.Authenticate(Bravo.Id, Bravo.Ticket);

        // Both requests are started before either is awaited, so that they race for Alpha's
        // search. Either order is right, but the counts must agree with the answer that the
        // withdrawal got.
        var (withdrawal, pairing) = (Alpha.ChangeSearches("-1"), line.Ask(203, Bravo));
        await pairing;

        var counts = await withdrawal ? ("0:0:0", "1:0:1") : ("1:1:0", "1:1:0");
        Assert.Equal(counts, (await Alpha.Counts(), await Bravo.Counts()));
    }

    /// <summary>
    /// A space in the packets parts two writes to the socket. In the first case 0200 is the length,
    /// CB00 is id 203 and 0000 an empty account id; nobody has authenticated, so the reply is an
    /// empty frame with id 202. After a broken frame even a good one behind it gets no reply.
    /// </summary>
    [Theory]
    [InlineData("0200CB000000 0200CE000000", "0000CA000000CA00")]
    [InlineData("0200CB0000000200CE000000", "0000CA000000CA00")]
    [InlineData("02 00CB 0000 00", "0000CA00")]
    [InlineData("0000FF7F0200CB000000", "")] // An unknown id.
    [InlineData("0300CB000900610200CB000000", "")] // A text longer than its frame.
    [InlineData("0300CB000000610200CB000000", "")] // A byte too many.
    [InlineData("FFFFC80001", "")]
    public async Task FramesMayBeSplitOrJoinedButNotBroken(string packets, string replies)
    {
        var server = await Alpha.Call(Api.StartGameServer, new GameServerOrder("USEast", "0", "v0.1"));
        using var socket = new TcpClient(server.IPv4Address, server.Port) { NoDelay = true };
        var stream = socket.GetStream();
        foreach (var packet in packets.Split(' '))
        {
            // The pause, together with NoDelay, keeps the writes from being merged into one
            // packet.
            await Task.Delay(20, Cancel);
            await stream.WriteAsync(Convert.FromHexString(packet), Cancel);
        }

        using var received = new MemoryStream();
        await Xunit.Record.ExceptionAsync(() =>
        {
            // A server that hangs up with bytes unread resets the connection.
            socket.Client.Shutdown(SocketShutdown.Send);
            return stream.CopyToAsync(received, Cancel);
        });

        Assert.Equal(replies, Convert.ToHexString(received.ToArray()));
        // A broken frame may cost its own connection, but others must still be served.
        await Search(Alpha);
    }

    private Task Search(TestPlayer player) => MatchmakerLine.Search(Link, player);
}
