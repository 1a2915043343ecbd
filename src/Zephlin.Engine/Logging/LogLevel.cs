namespace Zephlin.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
