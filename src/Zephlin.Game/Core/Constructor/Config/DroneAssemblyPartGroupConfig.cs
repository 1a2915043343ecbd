namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The parts of one type in a default assembly.</summary>
public sealed class DroneAssemblyPartGroupConfig
{
    public string PartTypeId { get; init; } = "";

    /// <summary>One id for each mounted instance: four motors are four entries.</summary>
    public IReadOnlyList<string>? PartIds { get; init; } = [];
}
