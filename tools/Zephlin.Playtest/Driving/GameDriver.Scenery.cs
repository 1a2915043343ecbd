using Zephlin.Content.Maps;

namespace Zephlin.Playtest.Driving;

// For looking at a map, or probing it, in a host that has no game in it.
public partial class GameDriver
{
    /// <summary>The root of the scene that <see cref="LoadScenery"/> loaded.</summary>
    public SceneObject Scenery
    {
        get => field ?? throw Failure("No scenery is loaded.");
        private set;
    }

    public GameDriver LoadScenery(MapPlan map)
    {
        Scenery = Await(Host.Assets.LoadSceneAsync(map.Id, SceneLoadMode.Replace, progress: null, default));
        Scenery.AddChild(nameof(Camera)).Add<Camera>();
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
