namespace Zephlin.Scripts.Core;

/// <summary>An axis action's stored binding to one of its controller's calibrated axes.</summary>
public sealed record AxisActionBindingSaveData(string? AxisId, bool Inverted);
