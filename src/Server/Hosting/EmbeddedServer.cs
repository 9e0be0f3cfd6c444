using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>
/// Runs the server in the background of another program. If a second copy of that program already serves the
/// address, this one uses it, and takes over when that copy quits.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan TakeOverInterval = TimeSpan.FromSeconds(1);

    private readonly TaskCompletionSource<Uri> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _running;

    /// <param name="options">Its one URL is served; the matchmaker takes any free port.</param>
    /// <param name="onFault">Told, on a background thread, if the server cannot run or fails at a call.</param>
    public EmbeddedServer(
        ServerOptions options, Action<Exception> onFault, Action<IServiceCollection>? configure = null)
    {
        var wanted = new Uri(options.Urls);
        _running = Task.Run(async () =>
        {
            try
            {
                await Serve(wanted, options with { MatchmakerPort = 0 }, services =>
                {
                    services.AddSingleton<ILoggerProvider>(new FaultForwarder(onFault));
                    configure?.Invoke(services);
                });
            }
            catch (Exception fault) when (!_stop.IsCancellationRequested)
            {
                onFault(fault);
            }
            finally
            {
                _address.TrySetResult(wanted);
            }
        });
    }

    /// <summary>
    /// Where to send requests, known as soon as there is no point in waiting any longer. Never fails.
    /// </summary>
    public Task<Uri> Address => _address.Task;

    public void Dispose()
    {
        _stop.Cancel();
        Task.WaitAny(_running);
    }

    private static async Task<bool> IsServed(Uri address)
    {
        try
        {
            using var probe = new TcpClient();
            await probe.ConnectAsync(address.Host, address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private async Task Serve(Uri wanted, ServerOptions options, Action<IServiceCollection> configure)
    {
        while (true)
        {
            try
            {
                await using var server = await GameServer.StartAsync(options, configure);
                _address.TrySetResult(server.Address);
                await Task.Delay(Timeout.Infinite, _stop.Token);
            }
            catch (IOException taken) when (taken.InnerException is AddressInUseException)
            {
                _address.TrySetResult(wanted);
            }

            do
            {
                await Task.Delay(TakeOverInterval, _stop.Token);
            }
            while (await IsServed(wanted));
        }
    }
}
