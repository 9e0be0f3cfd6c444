using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace IronCup.Services;

/// <summary>The way to the game's server, shared by everything that talks to it.</summary>
/// <param name="address">
/// Its root. A server that is still starting supplies it later, and requests wait for that.
/// </param>
/// <param name="trust">The certificates to accept, if not those that the system trusts.</param>
public sealed class ServerLink(Task<Uri> address, X509ChainPolicy? trust = null) : IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly Lazy<HttpClient> _http = new(() =>
        new HttpClient(new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = trust } })
        {
            Timeout = RequestTimeout,
        });

    public ServerLink(Uri address, X509ChainPolicy? trust = null)
        : this(Task.FromResult(address), trust)
    {
    }

    /// <summary>
    /// Why the server that this computer runs for the game cannot serve, once it has said so; null for any other.
    /// </summary>
    public Func<string?> WhyUnserved { get; init; } = () => null;

    internal HttpClient Http => _http.Value;

    public void Dispose() => Http.Dispose();

    /// <summary>Whether an exception only means that no usable answer came.</summary>
    internal static bool IsOutage(Exception fault) =>
        fault is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException;

    /// <summary>The address of a path below the root. It always resumes off the caller's thread.</summary>
    internal async Task<Uri> Resolve(string path)
    {
        var root = await address.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return new Uri($"{root.AbsoluteUri.TrimEnd('/')}/{path}");
    }

    /// <summary>Wraps another connection to the same server in TLS, if its HTTP uses TLS.</summary>
    internal async Task<Stream> Secure(Stream plain, CancellationToken cancel)
    {
        var root = await address.ConfigureAwait(false);
        if (root.Scheme != Uri.UriSchemeHttps)
            return plain;

        var secure = new SslStream(plain);
        var options = new SslClientAuthenticationOptions { TargetHost = root.IdnHost, CertificateChainPolicy = trust };
        await secure.AuthenticateAsClientAsync(options, cancel).ConfigureAwait(false);
        return secure;
    }
}
