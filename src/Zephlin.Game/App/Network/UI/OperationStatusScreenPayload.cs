namespace Zephlin.Scripts.UI;

/// <summary>The outcome to show.</summary>
public readonly record struct OperationStatusScreenPayload(OperationStatus State);
