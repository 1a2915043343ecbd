namespace Zephlin.Scripts.Lobby;

/// <summary>
/// Sits on the pivot of an orbiting camera and makes a model of any size fill the square picture from every side. It
/// scales the model rather than moving the camera, so that a small drone's shadows are as fine as a large one's.
/// </summary>
/// <param name="subject">The parent of what is shown.</param>
public sealed class PreviewFraming(SceneObject subject, Camera camera) : Component, ILateTick
{
    private int _framedRevision = -1;

    void ILateTick.OnLateFrame()
    {
        if (_framedRevision == Host.Rendering.Revision)
            return;

        _framedRevision = Host.Rendering.Revision;
        subject.LocalScale = Vector3.One;
        Frame(CollectPoints());
    }

    private List<Vector3> CollectPoints()
    {
        List<Vector3> points = [];
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            foreach (var vertex in renderer.Mesh.Vertices)
                points.Add(renderer.Object.ToWorld(vertex.Position) - subject.Position);
        }

        return points;
    }

    private void Frame(List<Vector3> points)
    {
        if (points.Count == 0)
            return;

        var center = points.Aggregate(Box3.Empty, (box, point) => box.Including(point)).Center;
        var radius = points.Max(point => Vector3.Distance(point, center));
        var radiusInView =
            camera.Object.LocalPosition.Length() * MathF.Sin(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        subject.LocalScale = new Vector3(radiusInView / radius);
        Object.Position = subject.ToWorld(center);
    }
}
