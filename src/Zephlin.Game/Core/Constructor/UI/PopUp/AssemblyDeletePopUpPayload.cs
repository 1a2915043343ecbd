namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The assembly to delete, and what to do once the pilot has agreed.</summary>
public readonly record struct AssemblyDeletePopUpPayload(
    string? AssemblyId,
    string? AssemblyName,
    Action? OnDeleteDoneCallback
);
