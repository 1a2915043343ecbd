using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The pilot's assemblies in the profile document.</summary>
public sealed class DroneConstructorStorageData : BaseStorageData
{
    public string? LastAssemblyId { get; set; }

    /// <summary>By assembly id, oldest first.</summary>
    public Dictionary<string, DroneAssemblySaveData?>? Assemblies { get; set; }
}
