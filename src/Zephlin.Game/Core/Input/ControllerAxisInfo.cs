namespace Zephlin.Scripts.Core;

/// <summary>An axis that a reader offers.</summary>
public sealed record ControllerAxisInfo(InputControlReference Control, string DisplayName);
