namespace Zephlin.Scripts.UI;

public readonly record struct GroupTransferPopUpPayload(int GroupId);
