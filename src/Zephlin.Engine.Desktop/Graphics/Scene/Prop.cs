using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>What the renderer remembers of a <see cref="MeshRenderer"/> between frames.</summary>
internal sealed class Prop(MeshRenderer renderer)
{
    private Matrix4x4 _pose = renderer.Object.LocalToWorld;
    private Mesh? _mesh;
    private Material? _material;
    private int _returns;

    public MeshRenderer Renderer { get; } = renderer;

    public Batch Batch { get; private set; } = null!;

    public Box3 Bounds { get; private set; }

    /// <summary>
    /// Tells its shadow, while it stands still, from any other that it cast. It counts the times it was switched on
    /// again, since it comes back as the same prop, and a shadow drawn while it was off does not hold it.
    /// </summary>
    public int CasterHash { get; private set; }

    /// <summary>Whether it has ever moved. Such a thing's shadow is drawn anew in every frame.</summary>
    public bool Moves { get; private set; }

    public bool CastsShadows => Renderer.CastsShadows && Renderer.Material.Blending != Blending.Transparent;

    public bool HasChangedLook => _mesh != Renderer.Mesh || !ReferenceEquals(_material, Renderer.Material);

    public Instance Instance => Instance.At(_pose, Renderer.Tint);

    /// <summary>Whether its renderer is switched off. It is kept, so that switching it on again allocates nothing.</summary>
    public bool IsParked { get; set; }

    public void Join(Batch batch)
    {
        Batch = batch;
        _mesh = Renderer.Mesh;
        _material = Renderer.Material;
        Bounds = _mesh.Bounds.Transformed(_pose);
        CasterHash = HashCode.Combine(RuntimeHelpers.GetHashCode(this), batch.Number, _returns);
    }

    /// <summary>Starts again where its object now is, as a new one would: having never moved.</summary>
    public void Renew()
    {
        _pose = Renderer.Object.LocalToWorld;
        Moves = false;
        IsParked = false;
        _returns++;
    }

    public void FollowPose()
    {
        var pose = Renderer.Object.LocalToWorld;
        if (pose != _pose)
        {
            _pose = pose;
            Moves = true;
            Bounds = Renderer.Mesh.Bounds.Transformed(pose);
        }
    }
}
