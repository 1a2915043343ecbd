namespace Zephlin.Playtest.Driving;

/// <summary>A fresh folder that is deleted with all that is in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zephlin-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
