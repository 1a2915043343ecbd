namespace Zephlin.Scripts.Core;

/// <summary>A pressed button that a reader found.</summary>
public sealed record ControllerButtonInfo(InputControlReference Control, string DisplayName);
