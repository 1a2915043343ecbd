namespace Zephlin.Engine.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
