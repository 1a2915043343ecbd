namespace Zephlin.Engine.Logging;

/// <summary>Where a host's log lines go. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
