namespace Zephlin.Launcher;

/// <summary>The three ways to start.</summary>
public enum BackendMode
{
    Off,
    Server,
    Demo,
}
