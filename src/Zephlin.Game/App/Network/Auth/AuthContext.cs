using Quorvane.Vestro.Shared;

namespace Zephlin.Scripts.App.Network.Auth;

/// <summary>The state of the sign-in, for screens and services to watch.</summary>
public sealed class AuthContext : BaseDisposable
{
    public AuthContext() =>
        this.AddDisposables(
            IsAuthenticated,
            IsRequestInProgress,
            ErrorMessage,
            ServerProfile,
            SignInRequestedCommand,
            AuthenticationRequired
        );

    /// <summary>The pilot signed in, a refresh token from an earlier run is held, or the backend is switched off.</summary>
    public ReactiveProperty<bool> IsAuthenticated { get; } = new();

    public ReactiveProperty<bool> IsRequestInProgress { get; } = new();

    public ReactiveProperty<string> ErrorMessage { get; } = new("");

    /// <summary>Absent until the server has been reached, so also after an offline start.</summary>
    public ReactiveProperty<ProfileData?> ServerProfile { get; } = new();

    /// <summary>The id of <see cref="ServerProfile"/>'s user, or 0 while there is none.</summary>
    public int UserId => ServerProfile.Value?.User.Id ?? 0;

    public ReactiveCommand<SignInCredentials> SignInRequestedCommand { get; } = new();

    /// <summary>Fired when the backend has withdrawn the authorisation.</summary>
    public ReactiveCommand AuthenticationRequired { get; } = new();
}
