/*
 * Uploads a mesh's vertices and indices once and records in a vertex array how they are read, so
 * that a draw only refills the Gpu's shared instance buffer and issues one instanced call.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A mesh in the driver's memory.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly Mesh _mesh;
    private readonly GlObject _array;
    private readonly GlObject _vertices;
    private readonly GlObject _indices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        _gpu = gpu;
        _mesh = mesh;
        _array = gpu.NewVertexArray();
        _vertices = gpu.NewBuffer();
        _indices = gpu.NewBuffer();
        gpu.Gl.BindVertexArray(_array.Name);
        gpu.Fill(GLEnum.ArrayBuffer, _vertices, mesh.Vertices);
        // Binding the index buffer is recorded in the bound vertex array, so that array must still
        // be bound here.
        gpu.Fill(GLEnum.ElementArrayBuffer, _indices, mesh.Indices);
        // Locations 0 to 3 take 12 floats, or 48 bytes, a vertex; locations 4 to 7 take an
        // Instance's four vectors.
        gpu.Describe(_vertices, location: 0, floats: [3, 3, 2, 4]);
        gpu.Describe(gpu.Instances, location: 4, floats: [4, 4, 4, 4], perInstance: true);
    }

    public void Draw(ReadOnlySpan<Instance> instances) =>
        _gpu.Draw(_array, _mesh.Indices.Length, _mesh.Vertices.Length, instances);

    public void Dispose()
    {
        _array.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
