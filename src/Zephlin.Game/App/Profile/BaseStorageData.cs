namespace Zephlin.Scripts.UserProfile;

/// <summary>The base of every record in the profile document.</summary>
public abstract class BaseStorageData
{
    public int Version { get; set; } = 1;
}
