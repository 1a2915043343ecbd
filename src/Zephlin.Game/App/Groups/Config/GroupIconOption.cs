namespace Zephlin.Scripts.Groups.Config;

/// <summary>An icon that a curator can give the group.</summary>
/// <param name="Id">What a group's metadata stores.</param>
public sealed record GroupIconOption(string Id, Sprite Sprite);
