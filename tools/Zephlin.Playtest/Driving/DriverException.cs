namespace Zephlin.Playtest.Driving;

/// <summary>The game did not show or do what a step expected.</summary>
public sealed class DriverException(string message) : Exception(message);
