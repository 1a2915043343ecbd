namespace Zephlin.Engine.Logging;

/// <summary>The log of the host whose code is running. It is the engine's only ambient state.</summary>
public static class Log
{
    private static readonly AsyncLocal<ILogSink?> CurrentSink = new();

    internal static ILogSink? Sink
    {
        get => CurrentSink.Value;
        set => CurrentSink.Value = value;
    }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Error(error.ToString());

    /// <summary>A message as a sink prints it: anything above information begins with its level.</summary>
    public static string Format(LogLevel level, string message) =>
        level == LogLevel.Info ? message : $"{level.ToString().ToUpperInvariant()}: {message}";
}
