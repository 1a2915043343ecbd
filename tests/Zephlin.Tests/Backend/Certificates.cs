/*
 * Makes ECDSA certificates in memory for TLS tests: self-signed ones, and ones issued by a private
 * test authority. The policy from TrustingTheAuthority accepts that authority as its sole root, so
 * a test can tell an untrusted issuer from a wrong address or an expired certificate. Both kinds
 * pass through Usable before they are handed out.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zephlin.Tests.Backend;

/// <summary>Certificates made on the spot, and an authority that a test can choose to trust.</summary>
public static class Certificates
{
    /// <summary>
    /// Must stay above Authority: static fields are initialized in textual order, and
    /// CreateAuthority reads this one.
    /// </summary>
    private static readonly DateTimeOffset LongAgo = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly X509Certificate2 Authority = CreateAuthority();

    public static X509ChainPolicy TrustingTheAuthority =>
        new()
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { Authority },
            RevocationMode = X509RevocationMode.NoCheck,
        };

    public static X509Certificate2 SelfSigned(bool expired = false) =>
        Usable(RequestFor("127.0.0.1", ECDsa.Create()).CreateSelfSigned(LongAgo, End(expired)));

    public static X509Certificate2 FromTheAuthority(string address = "127.0.0.1", bool expired = false)
    {
        var key = ECDsa.Create();
        var serial = RandomNumberGenerator.GetBytes(8);
        // Create returns the certificate without its private key, which a server needs, so the key
        // is added.
        return Usable(
            RequestFor(address, key).Create(Authority, LongAgo, End(expired), serial).CopyWithPrivateKey(key)
        );
    }

    /// <summary>
    /// Create throws if a certificate outlasts its issuer; the authority gets 100 years, so those
    /// it issues may have 100 or 1.
    /// </summary>
    private static DateTimeOffset End(bool expired) => LongAgo.AddYears(expired ? 1 : 100);

    private static X509Certificate2 CreateAuthority()
    {
        var request = new CertificateRequest("CN=Test authority", ECDsa.Create(), HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        return request.CreateSelfSigned(LongAgo, End(expired: false));
    }

    private static CertificateRequest RequestFor(string address, ECDsa key)
    {
        var names = new SubjectAlternativeNameBuilder();
        // A client that connects by IP address compares it with this entry, so another address
        // gives a name mismatch.
        names.AddIpAddress(IPAddress.Parse(address));
        return new CertificateRequest("CN=Test server", key, HashAlgorithmName.SHA256)
        {
            CertificateExtensions = { names.Build() },
        };
    }

    // Windows serves TLS only from a key that has been imported.
    private static X509Certificate2 Usable(X509Certificate2 certificate) =>
        X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), password: null);
}
