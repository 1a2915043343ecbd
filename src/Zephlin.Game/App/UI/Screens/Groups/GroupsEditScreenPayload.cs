namespace Zephlin.Scripts.UI;

public readonly record struct GroupsEditScreenPayload(int GroupId);
