namespace Zephlin.Content.Props;

/// <summary>Finished meshes and solid shapes. It never changes, so any number of scenes can show it.</summary>
public sealed class Model(IReadOnlyList<Func<MeshRenderer>> meshes, IReadOnlyList<Solid> solids)
{
    public static Model Of(Prop prop)
    {
        var builder = new PropBuilder();
        prop(builder);
        return builder.Build();
    }

    public void AddTo(SceneObject parent)
    {
        AddMeshesTo(parent);
        foreach (var solid in solids)
        {
            var holder = new SceneObject("Solid") { LocalPosition = solid.Position, LocalRotation = solid.Rotation };
            parent.AddChild(holder).Add(solid.CreateCollider());
        }
    }

    public void AddMeshesTo(SceneObject parent)
    {
        foreach (var createRenderer in meshes)
            parent.Add(createRenderer());
    }
}
