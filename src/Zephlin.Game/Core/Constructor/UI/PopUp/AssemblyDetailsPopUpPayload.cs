namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The assembly whose figures to list.</summary>
public readonly record struct AssemblyDetailsPopUpPayload(string? AssemblyId);
