using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zephlin.Scripts.Network;

/// <summary>Pins the backend's certificate, until the backend has been reached under a new one that the system trusts.</summary>
public sealed class CertificateValidationPolicy
{
    private readonly Uri _serverUri;
    private readonly string? _sha256Pin;
    private readonly GameClock _clock;
    private int _useDefaultValidation;

    /// <param name="sha256Pin">The digest of the whole certificate in Base64; blank for no pinning.</param>
    public CertificateValidationPolicy(string serverUrl, string? sha256Pin, GameClock clock)
    {
        _serverUri = new Uri(serverUrl, UriKind.Absolute);
        _sha256Pin = ReadPin(_serverUri, sha256Pin);
        _clock = clock;
    }

    /// <summary>The pin in canonical Base64, or null for none. Throws when it cannot pin that server.</summary>
    public static string? ReadPin(Uri server, string? sha256Pin)
    {
        if (string.IsNullOrWhiteSpace(sha256Pin))
            return null;
        if (server.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException("Certificate pinning requires HTTPS.");

        var digest = Convert.FromBase64String(sha256Pin.Trim());
        return digest.Length == SHA256.HashSizeInBytes
            ? Convert.ToBase64String(digest)
            : throw new ArgumentException("Expected a SHA-256 hash in Base64.");
    }

    /// <summary>The check for one request, or null for the system's own validation.</summary>
    public PinnedCertificateHandler? CreateHandler(string url, bool forceDefaultValidation) =>
        !forceDefaultValidation && Volatile.Read(ref _useDefaultValidation) == 0 && IsPinned(url)
            ? new PinnedCertificateHandler(_sha256Pin!, _clock)
            : null;

    /// <summary>Pinned or not: a redirect would re-post the password elsewhere, or turn an upload into a GET.</summary>
    public bool ShouldDisableRedirects(string url) => IsServerUrl(url);

    public bool CanRetryWithDefaultValidation(PinnedCertificateHandler? handler) =>
        handler is { RejectedBeforeAcceptance: true };

    /// <summary>Switches pinning off for the rest of the run. True only for the caller that did it.</summary>
    public bool TryRememberDefaultValidation(string url) =>
        IsPinned(url) && Interlocked.Exchange(ref _useDefaultValidation, 1) == 0;

    private bool IsPinned(string url) => _sha256Pin is not null && IsServerUrl(url);

    private bool IsServerUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == _serverUri.Scheme
        && uri.Port == _serverUri.Port
        && uri.IdnHost.Equals(_serverUri.IdnHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>Accepts exactly one certificate while it is in date. It is called outside the main thread.</summary>
    public sealed class PinnedCertificateHandler(string expectedHash, GameClock clock)
    {
        private volatile bool _wasRejected;
        private volatile bool _wasAccepted;

        /// <summary>The server was turned away in the handshake, so nothing of the request has reached it.</summary>
        public bool RejectedBeforeAcceptance => _wasRejected && !_wasAccepted;

        public bool ValidateCertificate(byte[]? certificateData)
        {
            var isValid = IsCertificateValid(certificateData);
            if (isValid)
                _wasAccepted = true;
            else
                _wasRejected = true;
            return isValid;
        }

        private bool IsCertificateValid(byte[]? certificateData)
        {
            if (certificateData is null or [])
                return false;

            try
            {
                using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
                var now = clock.UtcNow.UtcDateTime;
                return now >= certificate.NotBefore.ToUniversalTime()
                    && now <= certificate.NotAfter.ToUniversalTime()
                    && Convert.ToBase64String(SHA256.HashData(certificate.RawData)) == expectedHash;
            }
            catch (Exception error) when (error is CryptographicException or ArgumentException)
            {
                return false;
            }
        }
    }
}
