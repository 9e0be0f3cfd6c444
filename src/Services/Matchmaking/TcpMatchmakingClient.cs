/*
 * Runs one connection in the background: Connect starts it, Send queues frames, and Received hears
 * the ids of arriving frames and the client's own notices. Reading and writing run side by side,
 * and the first to fail ends both. All steps share _closed; once Dispose or the end of the run
 * cancels it, nothing more is reported and the client cannot connect again.
 */
using System.Net.Sockets;
using System.Security.Authentication;
using System.Threading.Channels;
using IronCup.Protocol;

namespace IronCup.Services;

/// <summary>Exchanges frames with the matchmaker over TCP, encrypted whenever the backend's HTTP is.</summary>
public sealed class TcpMatchmakingClient(ServerLink link) : IMatchmakingClient
{
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _closed = new();

    public event Action<short>? Received;

    public void Connect(string host, int port) => Task.Run(() => Run(host, port));

    /// <summary>
    /// Frames queued before the connection is up wait here, in order.
    /// </summary>
    public void Send(short id, MatchmakingMessage message) =>
        _outbox.Writer.TryWrite(MatchmakingFrame.Of(id, message).ToBytes());

    public void Dispose() => _closed.Cancel();

    private async Task Run(string host, int port)
    {
        try
        {
            using var socket = new TcpClient { NoDelay = true };
            await socket.ConnectAsync(host, port, _closed.Token);
            await using var stream = await link.Secure(socket.GetStream(), _closed.Token);
            Report(ConnectionNotice.Connected);
            // WhenAny only hands over the task that ended first; the second await rethrows its
            // failure.
            await await Task.WhenAny(Read(stream), Write(stream));
        }
        catch (Exception end) when (end is IOException or SocketException or AuthenticationException
            or OperationCanceledException or ArgumentException)
        {
            // This must come before the finally block cancels, since Report is mute from then on.
            // That also keeps a disposal from being reported as an error.
            Report(end is EndOfStreamException ? ConnectionNotice.Disconnected : ConnectionNotice.Error);
        }
        finally
        {
            await _closed.CancelAsync();
        }
    }

    private async Task Read(Stream stream)
    {
        while (true)
            Report((await MatchmakingFrame.ReadAsync(stream, _closed.Token)).Id);
    }

    private async Task Write(Stream stream)
    {
        await foreach (var frame in _outbox.Reader.ReadAllAsync(_closed.Token))
            await stream.WriteAsync(frame, _closed.Token);
    }

    private void Report(short id)
    {
        if (!_closed.IsCancellationRequested)
            Received?.Invoke(id);
    }
}
