namespace Zephlin.Scripts.Groups.Config;

/// <param name="Id">What a group's metadata stores.</param>
public sealed record GroupIconOption(string Id, Sprite Sprite);
