/*
 * Queues each line with its level and answers reads with queries over that queue, so a line may be
 * written on one thread while another goes through a snapshot.
 */
using System.Collections.Concurrent;

namespace Zephlin.Playtest.Driving;

/// <summary>Keeps the game's log, and echoes it to a writer if there is one.</summary>
public sealed class RecordedLog(TextWriter? echo) : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();

    /// <summary>
    /// Runs afresh at each enumeration, so a kept reference shows later lines too, and none of the
    /// old ones after Clear.
    /// </summary>
    public IEnumerable<string> Lines => _lines.Select(line => line.Message);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue((level, message));
        echo?.WriteLine(Log.Format(level, message));
    }

    public void Clear() => _lines.Clear();

    private IEnumerable<string> At(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Message);
}
