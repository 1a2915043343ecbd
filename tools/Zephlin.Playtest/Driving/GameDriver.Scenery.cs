using Zephlin.Content.Maps;

namespace Zephlin.Playtest.Driving;

// For looking at a map, or probing it, in a host that has no game in it.
public partial class GameDriver
{
    public GameDriver LoadScenery(MapPlan map)
    {
        Await(Host.Assets.LoadSceneAsync(map.Id, SceneLoadMode.Replace, progress: null, CancellationToken.None))
            .AddChild(nameof(Camera))
            .Add<Camera>();
        return this;
    }

    public GameDriver LookFrom(Viewpoint view)
    {
        var camera = Host.Rendering.MainCamera ?? throw Failure("There is no camera.");
        camera.Object.SetPose(view.Position, view.Rotation);
        camera.FieldOfView = view.FieldOfView;
        return this;
    }
}
