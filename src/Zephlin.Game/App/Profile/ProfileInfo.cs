namespace Zephlin.Scripts.UserProfile;

/// <summary>The local user id and an empty login, or after a sign-in the backend's user id and name.</summary>
public record struct ProfileInfo(string Id, string Login);
