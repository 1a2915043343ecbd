namespace Zephlin.Launcher;

/// <summary>The options or the deployment settings are wrong. The message is the one line to print.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
