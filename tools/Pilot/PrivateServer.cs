using IronCup.Desktop;
using IronCup.Server;

namespace IronCup.Piloting;

/// <summary>A real server on a free port, with a database of its own. It can be stopped to stage an outage.</summary>
public sealed class PrivateServer : IDisposable
{
    private readonly string? _temporaryFolder;
    private readonly Func<string, EmbeddedServer> _startAt;
    private EmbeddedServer? _running;

    /// <param name="folder">None for a fresh one that is deleted afterwards.</param>
    /// <param name="options">
    /// Its limits; by default, those of any server, except that its every player comes from this machine and may
    /// create as many accounts as a script needs.
    /// </param>
    public PrivateServer(
        GameSettings settings, string? folder, TimeProvider clock, Action<LogEntry> log, ServerOptions? options = null)
    {
        folder ??= _temporaryFolder = Directory.CreateTempSubdirectory("ironcup-server-").FullName;
        options ??= new ServerOptions { NewAccountsPerAddress = int.MaxValue };
        _startAt = url => LocalServer.Start(options with { Urls = url, Data = folder }, settings, clock, log);
        _running = _startAt("http://127.0.0.1:0");
        Listening = _running.Address;
    }

    /// <summary>Known once it listens. The game gets this, as the desktop's gets its own, and does not wait.</summary>
    public Task<Uri> Listening { get; }

    public Uri Address => Listening.Result;

    /// <summary>Why it cannot serve, once it has given up.</summary>
    public string? WhyUnserved => _running?.WhyUnserved;

    /// <summary>Brings it back at the same address, with all that it knew.</summary>
    public void Start()
    {
        _running ??= _startAt(Address.AbsoluteUri);
        _running.Address.Wait();
    }

    public void Stop()
    {
        _running?.Dispose();
        _running = null;
    }

    public void Dispose()
    {
        Stop();
        if (_temporaryFolder is not null)
            Directory.Delete(_temporaryFolder, recursive: true);
    }
}
