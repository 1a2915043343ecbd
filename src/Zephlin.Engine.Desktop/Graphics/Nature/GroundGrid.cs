/*
 * Builds one flat square mesh with a skirt round its rim, uploads it once and draws copies of it
 * from per-copy placings. The constructor collects corners and indices through AddQuad and
 * AddSkirt, then fills the buffers from them. Afterwards the two lists serve only for their
 * counts, which Draw passes on.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>The mesh of every <see cref="GroundPatch"/>: x and z count cells, and y is 1 at the foot of the skirt.</summary>
internal sealed class GroundGrid : IDisposable
{
    private const int Cells = GroundPatch.Cells;

    private readonly Gpu _gpu;
    private readonly GlObject _array;
    private readonly GlObject _vertexBuffer;
    private readonly GlObject _indexBuffer;
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _indices = [];

    public GroundGrid(Gpu gpu)
    {
        for (var z = 0; z < Cells; z++)
        for (var x = 0; x < Cells; x++)
            AddQuad(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z));

        // The four sides run in one direction round the rim, so that with the foot hanging down
        // every skirt quad faces outwards.
        for (var i = 0; i < Cells; i++)
        {
            AddSkirt(new(i, 0, 0), new(i + 1, 0, 0));
            AddSkirt(new(Cells, 0, i), new(Cells, 0, i + 1));
            AddSkirt(new(i + 1, 0, Cells), new(i, 0, Cells));
            AddSkirt(new(0, 0, i + 1), new(0, 0, i));
        }

        _gpu = gpu;
        _array = gpu.NewVertexArray();
        _vertexBuffer = gpu.NewBuffer();
        _indexBuffer = gpu.NewBuffer();
        // Bound before the fills because OpenGL records the index buffer's binding in the current
        // vertex array.
        gpu.Gl.BindVertexArray(_array.Name);
        gpu.Fill<Vector3>(GLEnum.ArrayBuffer, _vertexBuffer, [.. _vertices]);
        gpu.Fill<int>(GLEnum.ElementArrayBuffer, _indexBuffer, [.. _indices]);
        gpu.Describe(_vertexBuffer, location: 0, floats: [3]);
        gpu.Describe(gpu.Instances, location: 1, floats: [4], perInstance: true);
    }

    /// <param name="placings">For each copy: its corner's grid point, its step and the depth of its skirt.</param>
    public void Draw(ReadOnlySpan<Vector4> placings) => _gpu.Draw(_array, _indices.Count, _vertices.Count, placings);

    public void Dispose()
    {
        _array.Dispose();
        _vertexBuffer.Dispose();
        _indexBuffer.Dispose();
    }

    private void AddSkirt(Vector3 from, Vector3 to) => AddQuad(from, to, to + Vector3.UnitY, from + Vector3.UnitY);

    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, d])
        {
            // Corners are whole numbers, so exact comparison finds the shared ones: 576 indices
            // need only 113 vertices, 81 on top and 32 at the foot.
            if (!_vertices.Contains(corner))
                _vertices.Add(corner);
            _indices.Add(_vertices.IndexOf(corner));
        }
    }
}
