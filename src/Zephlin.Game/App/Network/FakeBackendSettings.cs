namespace Zephlin.Scripts.App.Network;

/// <summary>The passwords and enter codes of the demo backend. A class, so that it never prints them.</summary>
public sealed class FakeBackendSettings
{
    public required string Password { get; init; }

    /// <summary>The password of "pilot" once that account has been signed out on purpose.</summary>
    public required string ResetPassword { get; init; }

    public required string FpvTeamEnterCode { get; init; }

    public required string TrainingGroupEnterCode { get; init; }
}
