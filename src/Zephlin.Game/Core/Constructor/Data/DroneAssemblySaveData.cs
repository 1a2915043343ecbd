namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The stored form of an assembly: only ids, so every value comes from the catalog on each load.</summary>
/// <param name="Parts">By part type, the id of each mounted instance in mount order. The frame is not among them.</param>
public sealed record DroneAssemblySaveData(
    string? AssemblyId,
    string? DisplayName,
    string? FrameId,
    Dictionary<string, List<string>?>? Parts
);
