namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A buffer, texture or other OpenGL object, deleted when it is disposed.</summary>
internal sealed class GlObject(uint name, Action delete) : IDisposable
{
    public uint Name { get; } = name;

    public void Dispose() => delete();
}
