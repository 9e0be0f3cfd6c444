/*
 * Runs the server with a certificate and checks that HTTP and matchmaker both work over TLS, and
 * that a client refuses a certificate it has no reason to trust. One self-signed certificate
 * serves both sides: Options writes it to a file for the server, and CreateLink makes it the
 * client's trusted root.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace IronCup.Server.Tests;

public sealed class EncryptionTests : ServerTest
{
    private static readonly X509Certificate2 SelfSigned = CreateCertificate();

    protected override ServerOptions Options
    {
        get
        {
            var path = Path.Combine(base.Options.Data, "server.pfx");
            // Runs at each reading of Options. That does no harm, since the file gets the same
            // certificate and private key each time.
            File.WriteAllBytes(path, SelfSigned.Export(X509ContentType.Pkcs12, "secret"));
            return base.Options with { Certificate = path, CertificatePassword = "secret" };
        }
    }

    [Fact]
    public async Task WithACertificateBothPortsUseTlsAndTheClientChecksIt()
    {
        Assert.Equal("https", Address.Scheme);
        await MatchmakerLine.Search(Link, Alpha);

        // This link has no policy of its own, so the system's roots apply and the handshake fails,
        // which the client must turn into an error reply.
        using var distrustful = new ServerLink(Address);
        var reply = await new HttpBackendClient(distrustful).Send(Api.Login, new LoginRequest(Alpha.DeviceId));
        Assert.Equal(ErrorCodes.Unavailable, reply.Error?.Error);
    }

    protected override ServerLink CreateLink() => new(Address, new X509ChainPolicy
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { SelfSigned },
        RevocationMode = X509RevocationMode.NoCheck,
    });

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Iron Cup test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }
}
