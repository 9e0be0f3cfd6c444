using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>
/// Runs the server in the background of another program. If a second copy of that program already serves the same
/// database, this one uses that server, and takes over its address when that copy quits. A server on the address
/// that answers for another database (another user's of the machine) is never used: its accounts are not these.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan TakeOverInterval = TimeSpan.FromSeconds(1);

    private readonly TaskCompletionSource<Uri> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _running;

    /// <param name="options">Its one URL is served; the matchmaker takes any free port.</param>
    /// <param name="onFault">Told, on a background thread, if the server cannot run or fails at a call.</param>
    /// <param name="onWarning">
    /// Told what the server has done of its own accord, and why: put on another address because its own is held,
    /// set aside a damaged file of its own.
    /// </param>
    public EmbeddedServer(
        ServerOptions options,
        Action<Exception> onFault,
        Action<IServiceCollection>? configure = null,
        Action<string>? onWarning = null)
    {
        var wanted = new Uri(options.Urls);
        _running = Task.Run(async () =>
        {
            try
            {
                await Serve(wanted, options with { MatchmakerPort = 0 }, onWarning, services =>
                {
                    services.AddSingleton<ILoggerProvider>(new FaultForwarder(onFault, onWarning));
                    configure?.Invoke(services);
                });
            }
            catch (Exception fault) when (!_stop.IsCancellationRequested)
            {
                WhyUnserved = fault.Message;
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

    /// <summary>Why it cannot serve, once it has given up; null while it serves or may yet.</summary>
    public string? WhyUnserved { get; private set; }

    public void Dispose()
    {
        _stop.Cancel();
        Task.WaitAny(_running);
    }

    private async Task Serve(
        Uri wanted, ServerOptions options, Action<string>? onWarning, Action<IServiceCollection> configure)
    {
        var (address, moved) = (wanted, false);
        while (true)
        {
            if (ServingClaim.TryTake(options.Data, warning => onWarning?.Invoke(warning)) is { } claim)
            {
                using (claim)
                {
                    try
                    {
                        var here = options with { Urls = address.GetLeftPart(UriPartial.Authority) };
                        await using var server = await GameServer.StartAsync(here, configure);
                        claim.Announce(server.Address);
                        _address.TrySetResult(server.Address);
                        if (moved)
                        {
                            onWarning?.Invoke($"{wanted.Authority} is served for other accounts than this user's, "
                                + $"perhaps by another user of this computer, so this copy serves its own at "
                                + $"{server.Address.Authority}.");
                        }

                        await Task.Delay(Timeout.Infinite, _stop.Token);
                    }
                    catch (IOException taken) when (taken.InnerException is AddressInUseException)
                    {
                        // No copy on this database serves, so whoever holds the address answers for other accounts.
                        // Once requests have gone to an address, only that one will do, and it is tried again.
                        if (!_address.Task.IsCompleted)
                        {
                            (address, moved) = (new UriBuilder(wanted) { Port = 0 }.Uri, true);
                            continue;
                        }
                    }
                }
            }
            else if (ServingClaim.AddressIn(options.Data) is { } served)
            {
                address = served;
                _address.TrySetResult(served);
            }

            await Task.Delay(TakeOverInterval, _stop.Token);
        }
    }
}
