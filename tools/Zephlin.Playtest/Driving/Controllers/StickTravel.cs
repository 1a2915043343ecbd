namespace Zephlin.Playtest.Driving;

/// <summary>A raw axis, what it sends with its stick fully right or up, and what it sends when let go.</summary>
public readonly record struct StickTravel(int Axis, float Reach = 1, float Rest = 0);
