using IronCup.Server;

namespace IronCup.Desktop;

/// <summary>A local server that starts when it is told to; until then, whoever needs its address waits.</summary>
public sealed class PendingServer(Func<EmbeddedServer> start) : IDisposable
{
    private readonly TaskCompletionSource<Task<Uri>> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private EmbeddedServer? _server;

    public Task<Uri> Address => _address.Task.Unwrap();

    /// <summary>Why it cannot serve, once it has given up.</summary>
    public string? WhyUnserved => _server?.WhyUnserved;

    /// <summary>Only the first call starts it.</summary>
    public void Start()
    {
        if (_server is not null)
            return;
        _server = start();
        _address.SetResult(_server.Address);
    }

    public void Dispose()
    {
        // A game closed before the server was wanted: what still waits for it learns that there is none.
        _address.TrySetCanceled();
        _server?.Dispose();
    }
}
