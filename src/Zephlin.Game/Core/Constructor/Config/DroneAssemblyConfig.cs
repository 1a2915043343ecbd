/*
 * Describes a preset assembly by its frame and grouped part ids, and converts it to save data
 * under a given id.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <summary>An assembly that a new pilot starts with.</summary>
public sealed class DroneAssemblyConfig
{
    public string DisplayName { get; init; } = "";

    public string FrameId { get; init; } = "";

    public IReadOnlyList<DroneAssemblyPartGroupConfig>? Parts { get; init; } = [];

    /// <summary>
    /// Groups without a type are dropped, and a repeated type makes ToDictionary throw. Null
    /// PartIds become an empty list, but null Parts stay null.
    /// </summary>
    public DroneAssemblySaveData ToSaveData(string assemblyId) =>
        new(
            assemblyId,
            DisplayName,
            FrameId,
            Parts
                ?.Where(group => !string.IsNullOrEmpty(group.PartTypeId))
                .ToDictionary(group => group.PartTypeId, List<string>? (group) => [.. group.PartIds ?? []])
        );
}
