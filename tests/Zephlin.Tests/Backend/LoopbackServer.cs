using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zephlin.Tests.Backend;

/// <summary>A real TLS server on loopback. It keeps the requests that reach it and answers each with raw text.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int SpareThreads = 16;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _connections;

    static LoopbackServer()
    {
        // Both ends of an exchange need pool threads, but running tests hold one per core, and on a busy machine
        // the pool can take longer than a request's time-out to add another.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(workers + SpareThreads, ports);

        // A proxy named in the environment would be asked even for loopback.
        HttpClient.DefaultProxy = new WebProxy();
    }

    public LoopbackServer(X509Certificate2? certificate = null)
    {
        Certificate = certificate ?? Certificates.SelfSigned();
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public X509Certificate2 Certificate { get; set; }

    /// <summary>The whole reply to a request; null for none, with the connection left open.</summary>
    public Func<Request, string?> Answer { get; set; } = _ => Reply(200, "{}");

    public ConcurrentQueue<Request> Requests { get; } = new();

    public int Connections => _connections;

    public string Url => $"https://{_listener.LocalEndpoint}";

    public string Pin => Convert.ToBase64String(SHA256.HashData(Certificate.RawData));

    public static string Reply(long status, string? body, string headers = "") =>
        $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body ?? "")}\r\n{headers}\r\n{body}";

    public void Dispose() => _listener.Dispose();

    private static async Task<Request?> ReadAsync(Stream stream)
    {
        var (head, next) = ("", new byte[1]);
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(next) == 0)
                return null;
            head += (char)next[0];
        }

        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body);
        return new Request(lines[0].Split(' ')[0], lines[0].Split(' ')[1], headers, Encoding.UTF8.GetString(body));
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = ServeAsync(await _listener.AcceptSocketAsync());
    }

    private async Task ServeAsync(Socket socket)
    {
        Interlocked.Increment(ref _connections);
        await using var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
        try
        {
            await stream.AuthenticateAsServerAsync(Certificate);
            while (await ReadAsync(stream) is { } request)
            {
                Requests.Enqueue(request);
                if (Answer(request) is not { } reply)
                    continue;

                await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
                return;
            }
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            // The client turned the certificate down, or gave up waiting.
        }
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
