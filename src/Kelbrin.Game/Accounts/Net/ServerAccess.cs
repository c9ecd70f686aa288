using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelbrin;

/// <summary>The certificate and the keys of one account server.</summary>
public sealed class ServerAccess
{
    public string Host { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The one certificate to accept; when empty, the system's trust decides.</summary>
    public string CertificateSha256 { get; init; } = "";

    public string AesKey { get; init; } = "";
    public string ReplyIv { get; init; } = "";
    public string SignKey { get; init; } = "";
    public string PublicKeyRsaXml { get; init; } = "";

    public static ServerAccess FromOptions() => new()
    {
        CertificateSha256 = Options.Get("accounts.certificateSha256"),
        AesKey = Options.Get("accounts.aesKey"),
        ReplyIv = Options.Get("accounts.replyIv"),
        SignKey = Options.Get("accounts.signKey"),
        PublicKeyRsaXml = Options.Get("accounts.publicKeyRsaXml"),
    };

    internal HttpClient NewClient()
    {
        // A redirect would carry the password on to a host that nobody chose.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = Host == "" };
        if (CertificateSha256 != "")
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => IsPinned(certificate);
        return WebRequest.NewClient(handler);
    }

    private bool IsPinned(X509Certificate? certificate) =>
        CertificateSha256.Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);
}
