namespace Zephlin.Scripts.Lobby;

/// <summary>Sits on the pivot of an orbiting camera and makes a model of any size fill the square picture, from every side.</summary>
/// <param name="subject">The parent of what is shown.</param>
public sealed class PreviewFraming(SceneObject subject, Camera camera) : Component, ILateTick
{
    private int _framedRevision = -1;

    void ILateTick.OnLateFrame()
    {
        if (_framedRevision == Host.Rendering.Revision)
            return;

        _framedRevision = Host.Rendering.Revision;
        if (CollectPoints() is { Count: > 0 } points)
            Frame(points);
    }

    private List<Vector3> CollectPoints()
    {
        List<Vector3> points = [];
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            foreach (var vertex in renderer.Mesh.Vertices)
                points.Add(renderer.Object.ToWorld(vertex.Position));
        }

        return points;
    }

    private void Frame(List<Vector3> points)
    {
        var center = points.Aggregate(Box3.Empty, (box, point) => box.Including(point)).Center;
        // Halfway up a tall antenna or battery is well above what the eye takes for the middle.
        center.Y = points.Average(point => point.Y);
        var radius = points.Max(point => Vector3.Distance(point, center));
        var distance = radius / MathF.Sin(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        Object.Position = center;
        camera.Object.LocalPosition = -Vector3.UnitZ * distance;
        camera.NearMetres = distance / 2;
        camera.FarMetres = distance * 4;
    }
}
