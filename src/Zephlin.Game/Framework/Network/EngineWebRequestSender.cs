using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zephlin.Scripts.Network;

/// <summary>Sends over the network. A server that the pin turns away is tried once more under the system's validation.</summary>
/// <param name="trust">Stands in for the system's trusted roots. The chain and the host name are checked either way.</param>
public sealed class EngineWebRequestSender(CertificateValidationPolicy policy, X509ChainPolicy? trust = null)
    : IHttpRequestSender
{
    // Far above any real reply, and far below what would exhaust the memory.
    private const int MaxReplyBytes = 16 << 20;

    public async Task<HttpResponseData> SendAsync(
        string url,
        string method,
        string? body,
        IReadOnlyDictionary<string, string>? headers,
        int timeoutSeconds,
        CancellationToken cancellation
    )
    {
        var request = new Request(url, method, body, headers, TimeSpan.FromSeconds(Math.Max(1, timeoutSeconds)));
        var first = await SendInternalAsync(request, forceDefaultValidation: false, cancellation);
        if (!first.CanRetryWithDefaultValidation)
            return first.Response;

        var second = await SendInternalAsync(request, forceDefaultValidation: true, cancellation);
        if (second.ServerResponded && policy.TryRememberDefaultValidation(url))
            Log.Warning(
                "[Network] The pin does not match the server's trusted certificate. Pinning is off for this run."
            );
        return second.Response;
    }

    private async Task<Attempt> SendInternalAsync(
        Request request,
        bool forceDefaultValidation,
        CancellationToken cancellation
    )
    {
        var pin = policy.CreateHandler(request.Url, forceDefaultValidation);

        // Even the start of an exchange can block, on proxy discovery or on loading the TLS library.
        var response = await Task.Run(() => ExchangeAsync(request, pin, cancellation), cancellation);
        cancellation.ThrowIfCancellationRequested();

        var isUnanswered = response is { HasTransportError: true, StatusCode: HttpStatus.None };
        return new Attempt(
            response,
            CanRetryWithDefaultValidation: isUnanswered && policy.CanRetryWithDefaultValidation(pin),
            ServerResponded: response is { HasTransportError: false, StatusCode: >= 200 and <= 599 }
        );
    }

    private async Task<HttpResponseData> ExchangeAsync(
        Request request,
        CertificateValidationPolicy.PinnedCertificateHandler? pin,
        CancellationToken cancellation
    )
    {
        // A certificate is checked once per connection, so a request never inherits another's connection.
        using var client = new HttpClient(CreateTransport(request.Url, pin));
        client.Timeout = request.Timeout;
        client.MaxResponseContentBufferSize = MaxReplyBytes;

        try
        {
            using var message = request.ToMessage();
            using var reply = await client.SendAsync(message, cancellation);
            var text = await reply.Content.ReadAsStringAsync(cancellation);
            var error = reply.IsSuccessStatusCode ? null : reply.ReasonPhrase;
            return new HttpResponseData((long)reply.StatusCode, text, error, HasTransportError: false);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            // A time-out arrives as a cancellation, and a message may quote a header: neither may travel on.
            return new HttpResponseData(HttpStatus.None, Body: null, error.GetType().Name, HasTransportError: true);
        }
    }

    private SocketsHttpHandler CreateTransport(string url, CertificateValidationPolicy.PinnedCertificateHandler? pin)
    {
        var transport = new SocketsHttpHandler { AllowAutoRedirect = !policy.ShouldDisableRedirects(url) };
        transport.SslOptions.CertificateChainPolicy = trust?.Clone();
        if (pin is not null)
        {
            transport.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                pin.ValidateCertificate(certificate?.GetRawCertData());
        }

        return transport;
    }

    private readonly record struct Attempt(
        HttpResponseData Response,
        bool CanRetryWithDefaultValidation,
        bool ServerResponded
    );

    private sealed class Request(
        string url,
        string method,
        string? body,
        IReadOnlyDictionary<string, string>? headers,
        TimeSpan timeout
    )
    {
        public string Url => url;

        public TimeSpan Timeout => timeout;

        public HttpRequestMessage ToMessage()
        {
            var message = new HttpRequestMessage(new HttpMethod(method), url);
            if (!string.IsNullOrEmpty(body))
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));

            foreach (var (name, value) in headers?.AsEnumerable() ?? [])
            {
                // A token comes from outside, and a line break in it would start a header of its own.
                if (value.AsSpan().ContainsAny('\r', '\n'))
                    throw new FormatException($"The header {name} holds a line break.");
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            return message;
        }
    }
}
