using Zephlin.Content.Props;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Content.Maps.Courses;

/// <summary>A race track with its gates set on the ground, turned along the line and modelled.</summary>
public sealed class TrackPlan
{
    // Thin and faint, the line guides without hiding the gate.
    private const float LineRadiusMetres = 0.09f;
    private const float LineAlpha = 0.65f;
    private const float LineFadeMetres = 6;

    // At the height of the pilot's eye it would be seen edge on, and lost against the horizon.
    private const float LineDropMetres = 0.8f;

    // With this share the line is a Catmull-Rom curve, which does not swing wide of the gates.
    private const float LineTension = 1 / 6f;

    private readonly Material _line;
    private readonly Model _gates;

    internal TrackPlan(string id, RaceType type, int laps, Color color, Gate[] gates, HeightField ground)
    {
        Id = id;
        Type = type;
        Laps = laps;
        Checkpoints =
        [
            .. gates.Select(
                (gate, index) =>
                    new CheckpointPlan(PositionOf(index), RotationOf(index), gate.Opening)
                    {
                        IsRound = gate.Shape != GateShape.Frame,
                    }
            ),
        ];
        _line = new Material
        {
            Color = color.WithAlpha(LineAlpha),
            Blending = Blending.Transparent,
            Glow = 1,
            NearFadeMetres = LineFadeMetres,
        };

        var models = new PropBuilder(ground) { IsWhole = true };
        foreach (var (index, gate) in gates.Index())
        {
            var caption =
                index == 0 ? "СТАРТ"
                : type == RaceType.Sprint && index == gates.Length - 1 ? "ФИНИШ"
                : null;
            using (models.At(PositionOf(index), Rotations.Yaw(HeadingOf(index))))
                GateModels.Add(models, gate, index + 1, caption, color);
        }

        _gates = models.Build();

        Vector3 PositionOf(int index)
        {
            var center = gates[
                type == RaceType.Laps ? (index + gates.Length) % gates.Length : Math.Clamp(index, 0, gates.Length - 1)
            ].Center;
            return new Spot(center.X, center.Z).On(ground, center.Y);
        }

        float HeadingOf(int index)
        {
            var through = Towards(index - 1, index) + Towards(index, index + 1);
            return gates[index].Heading ?? new Spot().HeadingTo((through.X, through.Z));
        }

        Vector3 Towards(int from, int to) => (PositionOf(to) - PositionOf(from)).Horizontal().NormalizedOrZero();

        Quaternion RotationOf(int index) =>
            Rotations.Euler(gates[index].Shape == GateShape.Dive ? 90 : 0, HeadingOf(index), 0);
    }

    public string Id { get; }
    public RaceType Type { get; }
    public int Laps { get; }
    public IReadOnlyList<CheckpointPlan> Checkpoints { get; }

    internal void AddTo(SceneObject root, SpawnPointBehaviour spawn)
    {
        var track = root.AddChild(Id);
        foreach (var plan in Checkpoints)
        {
            var checkpoint = track.AddChild("Checkpoint", plan.Position);
            checkpoint.LocalRotation = plan.Rotation;
            checkpoint.Tag = CheckpointBehaviour.Tag;
            checkpoint.Add(plan.CreateTrigger());
            checkpoint.Add<CheckpointBehaviour>();
        }

        // A track's checkpoints are shown and hidden together, so the first can carry all the gates as one model.
        var gates = new SceneObject("Gates");
        _gates.AddTo(gates);
        gates.SetParent(track.Children[0]);

        var line = track
            .AddChild("Line", -Vector3.UnitY * LineDropMetres)
            .Add(
                new SplineTrackPathView(_line)
                {
                    Radius = LineRadiusMetres,
                    Sides = 6,
                    Tension = LineTension,
                }
            );
        track.Add(new TrackBehaviour(Id, Type, spawn, line) { TotalLaps = Laps });
    }
}
