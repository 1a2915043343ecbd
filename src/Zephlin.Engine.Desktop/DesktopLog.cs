/*
 * Keeps one log file per run and echoes each line to the console. The constructor moves the last
 * run's file aside before opening a new one, and if the file fails, logging goes on with the
 * console alone.
 */
namespace Zephlin.Engine.Desktop;

/// <summary>Writes the log to standard output and to a file in the data folder, beside the previous run's.</summary>
public sealed class DesktopLog : ILogSink, IDisposable
{
    public const string FileName = "log.txt";

    private const string PreviousFileName = "log.previous.txt";

    private readonly Lock _lock = new();
    private readonly TimeProvider _time;
    private StreamWriter? _file;

    public DesktopLog(string directory, TimeProvider time)
    {
        _time = time;
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(directory, PreviousFileName), overwrite: true);
            _file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GoOnWithoutFile(error);
        }
    }

    public void Write(LogLevel level, string message)
    {
        var line = Log.Format(level, message);
        // Keeps the console and the file in the same order when several threads write, and keeps
        // Dispose from closing the file during a write.
        lock (_lock)
        {
            Console.WriteLine(line);
            try
            {
                _file?.WriteLine(Invariant($"{_time.GetLocalNow():HH:mm:ss.fff} {line}"));
            }
            catch (IOException error)
            {
                GoOnWithoutFile(error);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void GoOnWithoutFile(Exception error)
    {
        // Must come before Write, which then skips the file; otherwise a failing file would bring
        // it back here without end. Write may call this while holding the lock, since the same
        // thread can enter it again.
        _file = null;
        Write(LogLevel.Warning, $"[Log] Cannot write {FileName}: {error.Message}");
    }
}
