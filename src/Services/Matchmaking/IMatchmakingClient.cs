using IronCup.Protocol;

namespace IronCup.Services;

/// <summary>One connection to a matchmaker. Disposing it disconnects without a notice.</summary>
public interface IMatchmakingClient : IDisposable
{
    /// <summary>
    /// Raised off the main thread, in order, with each message's id or a <see cref="ConnectionNotice"/>.
    /// </summary>
    event Action<short> Received;

    void Connect(string host, int port);

    /// <summary>Queues a message. If it cannot be sent, a notice follows.</summary>
    void Send(short id, MatchmakingMessage message);
}

/// <summary>The ids under which a client reports on its own connection.</summary>
public static class ConnectionNotice
{
    public const short Connected = 32;
    public const short Disconnected = 33;
    public const short Error = 34;
}
