namespace Zephlin.Scripts.Core;

/// <summary>A button action's stored binding.</summary>
public sealed record ButtonActionBindingSaveData(InputControlReference? Control, string? DisplayName);
