using Zephlin.Scripts.Network;

namespace Zephlin.Scripts.App.Network;

/// <summary>Which backend the game talks to. By default, none.</summary>
public sealed record BackendSettings
{
    public VestroApiConfig Api { get; init; } = new() { IsEnabled = false };

    /// <summary>The SHA-256 digest of the server's certificate in Base64; blank for no pinning.</summary>
    public string? CertificatePin { get; init; }

    /// <summary>When present, the in-process fake answers in place of the network.</summary>
    public FakeBackendSettings? Fake { get; init; }
}
