/*
 * Runs the fake backend in a game host of its own and puts it behind a LoopbackServer, so that
 * games under test reach it over real HTTPS. Each request goes from the server to Relay, which
 * drives the host's frames and manual clock until the fake has replied. Options gives a game the
 * address and pin it needs to connect.
 */
using Zephlin.Launcher;
using Zephlin.Scripts.App.Network;

namespace Zephlin.Tests.Backend;

/// <summary>The fake backend behind a real pinned TLS server, where it outlives the games that talk to it.</summary>
public sealed class StandingBackend : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ManualClock _clock = new();
    private readonly Lock _oneAtATime = new();
    private readonly GameHost _host;

    public StandingBackend()
    {
        var devices = new HostDevices(
            _clock,
            new MemoryWindow(new PixelSize(1, 1)),
            new RecordedLog(null),
            _folder.Path
        );
        _host = new GameHost(devices, new AssetTable());
        Fake = new FakeVestroHttpRequestSender(DriverOptions.Demo.Settings.Backend.Fake!, _host.Loop, _host.Clock);
        Server.Answer = Relay;
    }

    public LoopbackServer Server { get; } = new();

    public FakeVestroHttpRequestSender Fake { get; }

    /// <summary>What <c>--server</c> and <c>--pin</c> would make of it.</summary>
    public DriverOptions Options => DriverOptions.WithBackend(new Deployment().WithServer(Server.Url, Server.Pin));

    public IEnumerable<string> BodiesSentTo(string endpoint) =>
        Server.Requests.Where(request => request.Path == $"/api/v1/{endpoint}").Select(request => request.Body);

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }

    private string Relay(LoopbackServer.Request request)
    {
        // The server handles connections in parallel, but they share one host and one clock.
        lock (_oneAtATime)
        {
            using var entered = _host.Enter();
            var exchange = Fake.SendAsync(request.Path, request.Method, request.Body, request.Headers, 1, default);
            while (!exchange.IsCompleted)
            {
                // Whatever the fake awaits on this clock or loop can finish only if both are moved
                // on here.
                _clock.Advance(TimeSpan.FromSeconds(0.1));
                _host.RunFrame();
            }

            var reply = exchange.GetAwaiter().GetResult();
            // A transport error skips Reply, so no HTTP response is formed; as the result is not
            // null, ServeAsync closes the connection instead of leaving the client to wait.
            return reply.HasTransportError ? "" : LoopbackServer.Reply(reply.StatusCode, reply.Body);
        }
    }
}
