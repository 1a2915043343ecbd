using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

public sealed partial class PropBuilder
{
    public PropBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        MeshNear(center).BevelledBox(center, size, bevel);
        return SolidBox(center, size);
    }

    /// <summary>A box that stands on a point.</summary>
    public PropBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot with { Y = foot.Y + size.Y / 2 }, size, bevel);

    /// <summary>A collider alone, around trim that is too fine to be worth one for each piece.</summary>
    public PropBuilder SolidBox(Vector3 center, Vector3 size)
    {
        AddSolid(center, Quaternion.Identity, () => new BoxCollider(size));
        return this;
    }

    /// <inheritdoc cref="MeshBuilder.Beam"/>
    public PropBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, bool capped = true)
    {
        var size = new Vector3(width, height ?? width, Vector3.Distance(from, to));
        MeshNear((from + to) / 2).Beam(from, to, width, height, capped);
        AddSolid((from + to) / 2, Rotations.Looking(to - from), () => new BoxCollider(size));
        return this;
    }

    /// <summary>A thin square bar whose ends are hidden: a brace, a rail, a wire.</summary>
    public PropBuilder Strut(Vector3 from, Vector3 to, float width) => Beam(from, to, width, capped: false);

    public PropBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool capped = true)
    {
        MeshNear((from + to) / 2).Cylinder(from, to, radius, sides: sides, capped: capped);
        return SolidCylinder(from, to, radius);
    }

    /// <summary>An upright cylinder that stands on a point.</summary>
    public PropBuilder Post(Vector3 foot, float height, float radius, int sides = 8)
    {
        using (At(foot, Quaternion.Identity))
            Trim.Lathe([new(radius, 0), new(radius, height), new(0, height)], sides);
        return SolidCylinder(foot, foot + Vector3.UnitY * height, radius);
    }

    /// <inheritdoc cref="SolidBox"/>
    public PropBuilder SolidCylinder(Vector3 from, Vector3 to, float radius)
    {
        var rotation = Rotations.Looking(to - from) * Rotations.Euler(90, 0, 0);
        AddSolid((from + to) / 2, rotation, () => new CylinderCollider(radius, Vector3.Distance(from, to)));
        return this;
    }

    public PropBuilder Sphere(Vector3 center, float radius, int sides = 12)
    {
        MeshNear(center).Sphere(center, radius, sides);
        return SolidSphere(center, radius);
    }

    /// <inheritdoc cref="SolidBox"/>
    public PropBuilder SolidSphere(Vector3 center, float radius)
    {
        AddSolid(center, Quaternion.Identity, () => new SphereCollider(radius));
        return this;
    }

    /// <summary>A pipe through points, with a round bend at each corner.</summary>
    public PropBuilder Pipe(ReadOnlySpan<Vector3> points, float radius, int sides = 8)
    {
        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var back = Vector3.Normalize(points[i - 1] - points[i]) * radius * 2;
            var ahead = Vector3.Normalize(points[i + 1] - points[i]) * radius * 2;
            path.AddRange(points[i] + back, points[i] + (back + ahead) * 0.29f, points[i] + ahead);
        }

        MeshNear((points[0] + points[^1]) / 2).Tube([.. path, points[^1]], radius, sides);
        for (var i = 1; i < points.Length; i++)
            SolidCylinder(points[i - 1], points[i], radius);
        return this;
    }

    /// <summary>Any shape, solid triangle by triangle: for what is hollow or curved. Keep it to a few hundred.</summary>
    public PropBuilder Shell(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        var mesh = builder.Build();
        Trim.Append(mesh);
        AddSolid(Vector3.Zero, Quaternion.Identity, () => new MeshCollider(mesh));
        return this;
    }

    /// <summary>Capitals and digits centred on a point of an upright surface that faces −z.</summary>
    public PropBuilder Text(string text, Vector3 center, float height, Color color)
    {
        using (At(center, Quaternion.Identity))
            Alphabet.Write(Use(Finish.Lettering, color).Trim, text, height);
        return this;
    }

    /// <summary>Capitals and digits on a floor, to be read when looking along z.</summary>
    public PropBuilder FloorText(string text, Vector3 center, float height, Color color)
    {
        using (At(center, Rotations.Euler(90, 0, 0)))
            return Text(text, Vector3.Zero, height, color);
    }
}
