/*
 * Supplies the certificate that Kestrel serves over HTTPS and the hash of it that ClientSettings
 * hands to games. The constructor loads a PKCS #12 file, either the operator's or certificate.pfx
 * in the data folder, for which SignOurOwn makes the content. Kestrel uses the loaded certificates
 * while it runs, so they are disposed of only with this object.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelbrin.Server;

/// <summary>The operator's certificate, or else a self-signed one that games know by its hash.</summary>
internal sealed class ServerCertificate : IDisposable
{
    public ServerCertificate(ServerOptions options)
    {
        Chain = options.Certificate is { } path
            ? X509CertificateLoader.LoadPkcs12Collection(File.ReadAllBytes(path), options.CertificatePassword)
            : X509CertificateLoader.LoadPkcs12Collection(
                PrivateFiles.ReadOrCreate(Path.Combine(options.Data, "certificate.pfx"), SignOurOwn), password: null);
        // A PKCS #12 file may also hold issuers' certificates without their keys, and only one
        // with a private key can serve TLS.
        Leaf = Chain.FirstOrDefault(certificate => certificate.HasPrivateKey)
            ?? throw new CryptographicException("The certificate file holds no private key.");
    }

    public X509Certificate2 Leaf { get; }

    public X509Certificate2Collection Chain { get; }

    public string Sha256 => Leaf.GetCertHashString(HashAlgorithmName.SHA256);

    public void Dispose()
    {
        // Leaf is one of the chain's own objects, so it needs no disposal of its own.
        foreach (var certificate in Chain)
            certificate.Dispose();
    }

    private static byte[] SignOurOwn()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Kelbrin account server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());

        // Long-lived, because a new certificate locks out every game that has pinned the old one.
        var now = DateTimeOffset.UtcNow;
        // Starting a day back lets a game whose clock runs somewhat behind accept the certificate
        // at once.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(20));
        // The export includes the private key and sets no password, which is why the constructor
        // loads it with null.
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
