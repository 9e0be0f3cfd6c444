/*
 * Settles from the server's options, once at construction, where and how to listen. The matchmaker
 * binds its listener to the end point, wraps each stream in TLS if there is a certificate, and
 * takes its connection limits from here.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;

namespace IronCup.Server;

/// <summary>
/// Where, how and for how many the server listens. The matchmaker is exactly as open and as secure as HTTP is.
/// </summary>
internal sealed class Listening
{
    public Listening(ServerOptions options)
    {
        var urls = options.Urls.Split(';', StringSplitOptions.TrimEntries);
        IsLoopback = urls.Select(BindingAddress.Parse).All(url =>
            url.Host == "localhost" || (IPAddress.TryParse(url.Host, out var host) && IPAddress.IsLoopback(host)));
        MatchmakerEndPoint = new IPEndPoint(IsLoopback ? IPAddress.Loopback : IPAddress.Any, options.MatchmakerPort);

        if (options.Certificate is { } path)
        {
            var chain = X509CertificateLoader.LoadPkcs12CollectionFromFile(path, options.CertificatePassword);
            var own = chain.FirstOrDefault(certificate => certificate.HasPrivateKey)
                ?? throw new ArgumentException("The certificate file holds no private key.");
            // The rest of the file's certificates go along, so that the handshake can present
            // intermediates too.
            Certificate = SslStreamCertificateContext.Create(own, chain);
        }

        Urls = Certificate is null ? urls : [.. urls.Select(url => url.Replace("http://", "https://"))];
        Limits = ConnectionLimits.Of(options);
    }

    public string[] Urls { get; }

    public bool IsLoopback { get; }

    public IPEndPoint MatchmakerEndPoint { get; }

    public SslStreamCertificateContext? Certificate { get; }

    public ConnectionLimits Limits { get; }
}
