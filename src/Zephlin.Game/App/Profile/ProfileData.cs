namespace Zephlin.Scripts.UserProfile;

/// <summary>The one document that holds all local state.</summary>
public sealed class ProfileData
{
    public ProfileInfo ProfileInfo { get; set; }

    /// <summary>Each record as a JSON text of its own, so that a damaged one does not take the others with it.</summary>
    public Dictionary<string, string?> StorageData
    {
        get;
        set => field = value ?? [];
    } = [];
}
