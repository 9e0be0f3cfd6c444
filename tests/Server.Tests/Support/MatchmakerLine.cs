/*
 * Wraps the game's TCP matchmaking client so that tests can await what it receives. Connection
 * notices and replies go into one queue in order of arrival, and Next takes the oldest. Replies
 * are not matched to requests, so a test should send one request at a time and read its answer.
 */
using System.Threading.Channels;

namespace IronCup.Server.Tests;

/// <summary>The game's own matchmaking client, with replies that a test can wait for.</summary>
public sealed class MatchmakerLine(ServerLink link) : IDisposable
{
    private readonly TcpMatchmakingClient _client = new(link);
    private readonly Channel<short> _received = Channel.CreateUnbounded<short>();

    public static async Task<MatchmakerLine> Open(ServerLink link, TestPlayer player)
    {
        var server = Assert.Single((await player.Call(Api.ListGameServers, Nothing.Value)).Servers);
        var line = new MatchmakerLine(link);
        // Subscribed before connecting, or the Connected notice awaited below could be missed.
        line._client.Received += id => line._received.Writer.TryWrite(id);
        line._client.Connect(server.IPv4Address, server.Port);
        Assert.Equal(ConnectionNotice.Connected, await line.Next());
        return line;
    }

    /// <summary>Opens a search the way the game does.</summary>
    public static async Task Search(ServerLink link, TestPlayer player)
    {
        // The search must be counted first, since 203 is refused without one. It stays open after
        // the line is closed.
        Assert.True(await player.ChangeSearches("1"));
        using var line = await Open(link, player);
        Assert.Equal(201, await line.Authenticate(player.Id, player.Ticket));
        Assert.Equal(204, await line.Ask(203, player));
    }

    public Task<short> Authenticate(string accountId, string? ticket)
    {
        _client.Send(200, new AuthorizationRequest { AccountId = accountId, Ticket = ticket });
        return Next();
    }

    public Task<short> Ask(short id, TestPlayer about)
    {
        _client.Send(id, new MatchmakingRequest { AccountId = about.Id });
        return Next();
    }

    /// <summary>
    /// Throws a TimeoutException after 20 seconds, so a missing reply fails the test instead of
    /// hanging it.
    /// </summary>
    public Task<short> Next() => _received.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20));

    public void Dispose() => _client.Dispose();
}
