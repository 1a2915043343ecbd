namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The assembly to edit.</summary>
public readonly record struct ConstructorScreenPayload(string? AssemblyId);
