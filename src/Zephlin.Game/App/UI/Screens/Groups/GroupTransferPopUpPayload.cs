namespace Zephlin.Scripts.UI;

/// <summary>The group whose curator is to change.</summary>
public readonly record struct GroupTransferPopUpPayload(int GroupId);
