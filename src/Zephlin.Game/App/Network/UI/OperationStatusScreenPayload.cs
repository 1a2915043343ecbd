namespace Zephlin.Scripts.UI;

public readonly record struct OperationStatusScreenPayload(OperationStatus State);
