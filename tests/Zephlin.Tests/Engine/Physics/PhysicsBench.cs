/*
 * Sets up a world holding one scene and one body, "Craft", for the physics tests. Place adds
 * scenery to the same scene, and Throw starts the body afresh, after which the caller runs Game
 * frames and reads Contacts and Body. Disposing the bench disposes the game and with it the world.
 */
namespace Zephlin.Tests.Engine.Physics;

/// <summary>An empty world, in which a frame is one physics step, with a 0.2 m body that notes its contacts.</summary>
internal sealed class PhysicsBench : IDisposable
{
    public static readonly Vector3 BodySize = new(0.2f, 0.05f, 0.2f);

    private readonly SceneObject _scene;

    /// <summary>
    /// Only at 250 is a frame one step; other rates serve tests of frames and steps that don't
    /// match.
    /// </summary>
    public PhysicsBench(int fps = 250)
    {
        Game = TestGame.Empty(new DriverOptions { Fps = fps, Assets = () => new AssetTable() });
        _scene = Game.Host.World.AddScene(new SceneObject("Scene"));
        var craft = _scene.AddChild("Craft");
        Body = craft.Add(new RigidBody { Mass = 0.5f });
        Hull = craft.Add(new BoxCollider(BodySize));
        Contacts = craft.Add<ContactLog>();
    }

    public TestGame Game { get; }

    public PhysicsWorld Physics => Game.Host.Physics;

    public RigidBody Body { get; }

    public Collider Hull { get; }

    public ContactLog Contacts { get; }

    /// <summary>
    /// A square in the XY plane with sides of twice halfSize, cut into two triangles along the
    /// diagonal from corner 0 to corner 2.
    /// </summary>
    public static Mesh Sheet(float halfSize) =>
        new(
            [
                .. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner => new Vertex
                {
                    Position = new Vector3(corner * halfSize, 0),
                }),
            ],
            [0, 1, 2, 0, 2, 3]
        );

    public T Place<T>(T collider, Vector3 position = default, string name = "Scenery")
        where T : Collider => _scene.AddChild(name, position).Add(collider);

    /// <summary>
    /// The order matters. The body is stopped and moved first, then three frames let contacts of
    /// its old place end, and Clear drops their notes. The velocity comes last, so the flight
    /// starts at the given point; with gravity on, the body has sunk by about a millimetre until
    /// then.
    /// </summary>
    public void Throw(Vector3 from, Vector3 velocity, Quaternion? rotation = null)
    {
        Body.Stop();
        Body.Teleport(from, rotation ?? Quaternion.Identity);
        Game.Frames(3);
        Contacts.Clear();
        Body.LinearVelocity = velocity;
    }

    public void Dispose() => Game.Dispose();
}
