using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.App.Network.Auth;

/// <summary>What is kept of a sign-in between runs.</summary>
public sealed class AuthProfileData : BaseStorageData
{
    public string? RefreshToken { get; set; }

    /// <summary>The access token that earlier versions kept. It is only ever cleaned away.</summary>
    public string? JwtToken { get; set; }
}
