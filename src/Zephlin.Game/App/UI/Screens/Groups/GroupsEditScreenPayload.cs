namespace Zephlin.Scripts.UI;

/// <summary>The group to edit.</summary>
public readonly record struct GroupsEditScreenPayload(int GroupId);
