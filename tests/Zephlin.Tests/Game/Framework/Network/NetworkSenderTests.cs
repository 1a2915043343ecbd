/*
 * Runs EngineWebRequestSender against a real server on the loopback address and checks which
 * certificates it accepts, and how it treats redirects, broken replies, timeouts and cancellation.
 * Client joins a game, a CertificateValidationPolicy and a sender that trusts the test authority;
 * Post pumps the game until the reply is in, while Send returns the running exchange.
 * LoopbackServer counts connections apart from requests, which is how tests tell a refused
 * handshake from a request that was sent.
 */
using Zephlin.Launcher;
using Zephlin.Scripts.Network;
using Zephlin.Tests.Backend;

namespace Zephlin.Tests.Game.Framework.Network;

public sealed class NetworkSenderTests
{
    private static readonly string OtherPin = Convert.ToBase64String(new byte[32]);

    [Fact]
    public void The_pinned_certificate_is_accepted_though_nobody_vouches_for_it_and_an_error_status_is_an_answer()
    {
        using var server = new LoopbackServer { Answer = _ => LoopbackServer.Reply(404, "нет такой") };
        // The spaces around the pin must not keep it from matching.
        using var client = new Client(server, $" {server.Pin} ");

        var reply = client.Post();

        Assert.Equal((404, "нет такой", false), (reply.StatusCode, reply.Body, reply.HasTransportError));
        Assert.Equal(1, server.Connections);
    }

    [Theory]
    [InlineData("wrong pin")]
    [InlineData("no pin")]
    [InlineData("pinned but expired")]
    [InlineData("trusted but expired")]
    [InlineData("trusted for another host")]
    public void Nothing_is_sent_to_a_server_that_neither_the_pin_nor_the_system_accepts(string fault)
    {
        using var server = new LoopbackServer(
            fault switch
            {
                "pinned but expired" => Certificates.SelfSigned(expired: true),
                "trusted but expired" => Certificates.FromTheAuthority(expired: true),
                "trusted for another host" => Certificates.FromTheAuthority("127.0.0.2"),
                _ => Certificates.SelfSigned(),
            }
        );
        using var client = new Client(
            server,
            fault switch
            {
                "no pin" => null,
                "pinned but expired" => server.Pin,
                _ => OtherPin,
            }
        );

        // A refusal is a transport error with status 0. No request may have arrived, since it
        // would have carried the body, and no warning means that pinning was not given up.
        Assert.True(client.Post() is { HasTransportError: true, StatusCode: 0 });
        Assert.Empty(server.Requests);
        Assert.Empty(client.Game.Log.Warnings);
    }

    [Fact]
    public void Pinning_gives_way_for_good_to_a_trusted_certificate_but_not_to_an_untrusted_one()
    {
        using var server = new LoopbackServer();
        using var client = new Client(server, server.Pin);
        var pinned = server.Certificate;

        Assert.False(Reaches(Certificates.SelfSigned()));
        Assert.True(Reaches(pinned));
        Assert.True(Reaches(Certificates.FromTheAuthority()));
        Assert.True(Reaches(Certificates.FromTheAuthority()));
        Assert.False(Reaches(pinned));

        // Three of the five calls got through. A pin mismatch costs a second connection, so the
        // untrusted certificate and the first trusted one take two each. After that pinning is
        // off: the trusted one needs a single connection, and the formerly pinned one is refused
        // on its first.
        Assert.Equal((3, 2 + 1 + 2 + 1 + 1), (server.Requests.Count, server.Connections));
        Assert.Contains("Pinning is off", Assert.Single(client.Game.Log.Warnings));

        bool Reaches(System.Security.Cryptography.X509Certificates.X509Certificate2 certificate)
        {
            server.Certificate = certificate;
            return client.Post().StatusCode == 200;
        }
    }

    [Theory]
    [InlineData(302, false)]
    [InlineData(307, false)]
    [InlineData(307, true)]
    public void A_redirect_is_never_followed(int status, bool isPinned)
    {
        // The target has a certificate the client trusts, so zero connections there can only mean
        // that the redirect was not followed. A followed 307 would repeat the POST with its body.
        using var elsewhere = new LoopbackServer(Certificates.FromTheAuthority());
        using var server = new LoopbackServer(Certificates.FromTheAuthority());
        server.Answer = _ => LoopbackServer.Reply(status, "", $"Location: {elsewhere.Url}/\r\n");
        using var client = new Client(server, isPinned ? server.Pin : null);

        Assert.Equal(status, client.Post().StatusCode);
        Assert.Equal(0, elsewhere.Connections);
    }

    /// <summary>
    /// Null means the server never answers. Other cases promise 100 bytes and send none, leave out
    /// the final chunk, or name an unknown charset.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n2\r\n{}\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=nonsense\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("garbage\r\n\r\n")]
    public void Silence_a_cut_off_body_and_garbage_are_transport_errors_and_are_not_retried(string? reply)
    {
        using var server = new LoopbackServer { Answer = _ => reply };
        using var client = new Client(server, server.Pin);

        // The silent case can end only by timeout, so it gets 0 seconds; the others get ample time
        // to fail by themselves.
        Assert.True(client.Post(timeoutSeconds: reply is null ? 0 : 20).HasTransportError);
        // More than one connection would be a retry. None is allowed too, because a zero timeout
        // may strike before connecting.
        Assert.InRange(server.Connections, 0, 1);
    }

    [Fact]
    public void Frames_go_on_while_a_request_waits_and_cancelling_ends_it()
    {
        using var server = new LoopbackServer { Answer = _ => null };
        using var client = new Client(server, server.Pin);
        using var cancellation = new CancellationTokenSource();

        var exchange = client.Send(timeoutSeconds: 60, cancellation.Token);
        // Waits for the request to arrive, so the cancellation hits an exchange that is waiting
        // for its reply. The three frames show that the game is not blocked meanwhile.
        client.Game.Until(() => !server.Requests.IsEmpty).Frames(3);
        Assert.False(exchange.IsCompleted);
        cancellation.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => client.Game.Await(exchange));
    }

    /// <summary>
    /// Owns the game but not the server. Tests declare the server first, so it is disposed after
    /// the client.
    /// </summary>
    private sealed class Client : IDisposable
    {
        private readonly string _url;
        private readonly EngineWebRequestSender _sender;

        public Client(LoopbackServer server, string? pin)
        {
            Game = TestGame.Empty(DriverOptions.WithBackend(new Deployment().WithServer(server.Url, pin)));
            _url = $"{server.Url}/api/v1/Users/SignIn";
            _sender = new(
                new CertificateValidationPolicy(server.Url, pin, Game.Host.Clock),
                Certificates.TrustingTheAuthority
            );
        }

        public TestGame Game { get; }

        public Task<HttpResponseData> Send(int timeoutSeconds, CancellationToken cancellation = default) =>
            _sender.SendAsync(_url, "POST", "secret", headers: null, timeoutSeconds, cancellation);

        public HttpResponseData Post(int timeoutSeconds = 20) => Game.Await(Send(timeoutSeconds));

        public void Dispose() => Game.Dispose();
    }
}
