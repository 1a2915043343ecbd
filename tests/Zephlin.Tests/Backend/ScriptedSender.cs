using Zephlin.Scripts.Network;

namespace Zephlin.Tests.Backend;

/// <summary>A network on which every request waits until the test answers it.</summary>
public sealed class ScriptedSender : IHttpRequestSender
{
    private readonly List<(string Summary, TaskCompletionSource<HttpResponseData> Reply)> _waiting = [];

    /// <summary>The unanswered requests, each as its endpoint's last word and its bearer token, if any.</summary>
    public IEnumerable<string> Waiting => _waiting.Select(request => request.Summary);

    public Task<HttpResponseData> SendAsync(
        string url,
        string method,
        string? body,
        IReadOnlyDictionary<string, string>? headers,
        int timeoutSeconds,
        CancellationToken cancellation
    )
    {
        var reply = new TaskCompletionSource<HttpResponseData>();
        _waiting.Add((url.Split('/')[^1] + headers?.GetValueOrDefault("Authorization")?.Replace("Bearer", ""), reply));
        return reply.Task.WaitAsync(cancellation);
    }

    /// <summary>Answers the oldest waiting request that has this summary.</summary>
    public ScriptedSender Answer(string summary, long status, string body = "{}")
    {
        Assert.Contains(summary, Waiting);
        var request = _waiting.Find(request => request.Summary == summary);
        _waiting.Remove(request);
        request.Reply.SetResult(new HttpResponseData(status, body, Error: null, HasTransportError: false));
        return this;
    }
}
