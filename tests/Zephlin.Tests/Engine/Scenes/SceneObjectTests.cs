/*
 * Checks the life cycle of components, how transforms pass from parent to child, and the signs of
 * angles. The first test moves a Probe's tree into the world, out of activity and back, and
 * destroys it, then reads the order of the Probe's callbacks. The others need no game: scene
 * objects work out their positions without a world.
 */
namespace Zephlin.Tests.Engine.Scenes;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_component_comes_to_life_with_its_tree_and_follows_its_ancestors()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add<Probe>();
        // The tree is not in a world yet, so not even OnCreate has run.
        Assert.Empty(probe.Calls);

        game.Host.World.AddScene(parent);
        parent.Active = false;
        Assert.Null(game.Host.World.Find<Probe>());
        parent.Active = true;
        parent.Destroy();
        // The second call must add nothing to the list below.
        parent.Destroy();

        Assert.Equal(["create", "enable", "disable", "enable", "disable", "destroy"], probe.Calls);
        Assert.True(probe.Destroyed.IsCancellationRequested);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_gets_another()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new Vector3(10, 0, 0) };
        var child = parent.AddChild("Child", new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        // Turns the child's offset of 2 m from Z to X: 10 + 2 = 12. The new parent has a turn of
        // its own, so the child's local values must change for its place in the world to stay.
        parent.Rotation = Rotations.Yaw(90);
        child.SetParent(new SceneObject("Other") { LocalRotation = Rotations.Euler(30, 40, 50) });

        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
    }

    [Fact]
    public void Positive_angles_are_nose_down_nose_right_and_a_bank_to_the_left()
    {
        Assert.True(Rotations.Euler(10, 0, 0).Rotate(Vector3.UnitZ).Y < 0);
        Assert.True(Rotations.Euler(0, 10, 0).Rotate(Vector3.UnitZ).X > 0);
        Assert.True(Rotations.Euler(0, 0, 10).Rotate(Vector3.UnitY).X < 0);

        // The pitch lies between -90 and 90, so the angles can come back as they went in.
        var angles = new Vector3(-35, 140, -170);
        Assert.True(Vector3.Distance(angles, Rotations.Euler(angles).ToEuler()) < 1e-3f);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
