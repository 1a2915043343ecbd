namespace Zephlin.Scripts.Network;

/// <summary>Carries one HTTP exchange. Every failure comes back as a response; only cancellation is thrown.</summary>
public interface IHttpRequestSender
{
    Task<HttpResponseData> SendAsync(
        string url,
        string method,
        string? body,
        IReadOnlyDictionary<string, string>? headers,
        int timeoutSeconds,
        CancellationToken cancellation
    );
}
