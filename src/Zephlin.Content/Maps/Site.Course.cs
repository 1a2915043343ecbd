using Zephlin.Content.Maps.Courses;
using Zephlin.Content.Props;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Content.Maps;

// What missions name: spawns, tracks, targets and the delivery area.
public sealed partial class Site
{
    // A ground spawn starts clear of the ground for the largest drone and is then snapped down.
    private const float SnapHeightMetres = 0.3f;
    private const float RunUpMetres = 16;

    private readonly List<SpawnPlan> _spawns = [];
    private readonly List<TrackPlan> _tracks = [];
    private readonly List<TargetPlan> _targets = [];
    private DeliveryPlan? _delivery;

    public void Spawn(string id, Spot at, float heading = 0) =>
        AddSpawn(id, at, SnapHeightMetres, heading, onGround: true);

    public void AirSpawn(string id, Spot at, float height, float heading = 0) =>
        AddSpawn(id, at, height, heading, onGround: false);

    /// <summary>
    /// A track, with two spawns that face its first gate: one on a pad, with the track's own id, and one in the air
    /// above it, with "-air" added. Best times are stored under the id, so it must never change.
    /// </summary>
    public void Sprint(string id, Color color, params Gate[] gates) =>
        Track(id, RaceType.Sprint, laps: 1, color, gates);

    /// <inheritdoc cref="Sprint"/>
    public void Laps(string id, int laps, Color color, params Gate[] gates) =>
        Track(id, RaceType.Laps, laps, color, gates);

    /// <summary>A parcel on a stand. Targets are numbered from 0 in the order in which they are laid.</summary>
    /// <param name="floor">The height of the roof or deck that the stand is on.</param>
    public void Target(Spot at, float kilograms, float floor = 0)
    {
        Place(prop => prop.Put(Cargo.Stand(_targets.Count), 0, floor, 0), at);
        _targets.Add(new TargetPlan(kilograms, [at.On(Ground.Heights, floor + Cargo.ParcelHeightMetres)], Speed: 0));
    }

    /// <summary>A stray drone that flies round a loop at a height above the ground.</summary>
    public void MovingTarget(float kilograms, float speed, float height, params Spot[] loop)
    {
        _targets.Add(new TargetPlan(kilograms, [.. loop.Select(spot => spot.On(Ground.Heights, height))], speed));
        KeepTreesFromLoop(loop);
    }

    public void DeliveryArea(Spot at)
    {
        const float radius = DeliveryPlan.RadiusMetres;
        PaveDisc(Props.Finish.Asphalt, Palette.Asphalt, at, radius + 0.8f);
        Circle(Cargo.DeliveryColor, at, radius, 0.5f);
        Circle(Palette.White, at, 1.6f, 0.2f);
        Place(Cargo.DeliveryMarks(radius), at);
        _delivery = new DeliveryPlan(at.On(Ground.Heights));
    }

    private void Track(string id, RaceType type, int laps, Color color, Gate[] gates)
    {
        var track = new TrackPlan(id, type, laps, color, gates, Ground.Heights);
        _tracks.Add(track);

        var first = track.Checkpoints[0].Position;
        var facing = track.Checkpoints[0].Rotation;
        var runUp = first - facing.Rotate(Vector3.UnitZ) * RunUpMetres;
        var (start, heading) = (new Spot(runUp.X, runUp.Z), facing.ToEuler().Y);
        Pad(start, radius: 1.6f, heading);
        Spawn(id, start, heading);
        AirSpawn($"{id}-air", start, gates[0].Center.Y, heading);
        KeepTreesFrom(start, (first.X, first.Z));
        KeepTreesFromLoop([.. gates.Select(gate => new Spot(gate.Center.X, gate.Center.Z))]);
    }

    private void AddSpawn(string id, Spot at, float height, float heading, bool onGround) =>
        _spawns.Add(new SpawnPlan(id, at.On(Ground.Heights, height), heading, onGround));

    private void KeepTreesFromLoop(Spot[] loop)
    {
        for (var i = 0; i < loop.Length; i++)
            KeepTreesFrom(loop[i], loop[(i + 1) % loop.Length]);
    }
}
