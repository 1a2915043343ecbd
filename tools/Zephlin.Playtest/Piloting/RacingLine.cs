using Zephlin.Content.Props;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Playtest.Piloting;

/// <summary>
/// One run through a track's gates. Maps keep only the straight lines between gates clear, so it stays on them, and
/// brakes for the corners that it rounds off at the gates.
/// </summary>
public sealed class RacingLine
{
    private const float RunUpMetres = 12;
    private const float RunOutMetres = 3;
    private const float RoundingMetres = 2.5f;
    private const float BendShareOfGrip = 0.6f;
    private const float BrakeShareOfGrip = 0.5f;

    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private float _flown;

    public RacingLine(TrackBehaviour track)
    {
        var gates = Array.ConvertAll(GateOrder(track.Data), index => track.Object.Children[index]);
        var (first, last) = (gates[0], gates[^1]);
        _points =
        [
            first.Position - first.Forward * RunUpMetres,
            .. gates.Select(gate => gate.Position),
            last.Position + last.Forward * RunOutMetres,
        ];

        _distances = new float[_points.Length];
        foreach (var (index, (from, to)) in _points.Spans().Index())
            _distances[index + 1] = _distances[index] + Vector3.Distance(from, to);
    }

    public Vector3 Start => _points[0];

    public bool IsFlown => _flown >= _distances[^1];

    /// <summary>The gates of a whole race by their indices: every lap, and then the finish.</summary>
    public static int[] GateOrder(TrackData track)
    {
        var passes = track.RaceType == RaceType.Sprint ? track.Count : track.Count * track.TotalLaps + 1;
        return [.. Enumerable.Range(0, passes).Select(pass => pass % track.Count)];
    }

    /// <summary>The velocity that carries a drone along the line from where it has got to.</summary>
    public Vector3 Follow(Helm helm)
    {
        var (position, velocity, _, _) = helm.Motion;
        _flown = MathF.Max(0, _flown + Vector3.Dot(position - RoundedAt(_flown), DirectionAt(_flown)));

        var lead = _flown + velocity.Length() * helm.LagSeconds;
        var speed = MathF.Min(SpeedAt(_flown, helm), SpeedAt(lead, helm));
        return (DirectionAt(lead) * speed).Unhurried() + helm.Towards(RoundedAt(_flown));
    }

    private float SpeedAt(float distance, Helm helm)
    {
        var speed = helm.CruiseSpeed;
        foreach (var corner in _distances.Where(corner => corner + RoundingMetres > distance))
        {
            var change = DirectionAt(corner + RoundingMetres) - DirectionAt(corner - RoundingMetres);
            var radius = 2 * RoundingMetres / change.Length();
            var braking = 2 * BrakeShareOfGrip * MathF.Max(0, corner - RoundingMetres - distance);
            speed = MathF.Min(speed, MathF.Sqrt(helm.Grip * (BendShareOfGrip * radius + braking)));
        }

        return speed;
    }

    private Vector3 DirectionAt(float distance) =>
        Vector3.Normalize(PointAt(distance + RoundingMetres) - PointAt(distance - RoundingMetres));

    private Vector3 RoundedAt(float distance) =>
        (PointAt(distance - RoundingMetres / 2) + PointAt(distance + RoundingMetres / 2)) / 2;

    // The line goes straight on past both of its ends.
    private Vector3 PointAt(float distance)
    {
        var span = Math.Clamp(Array.FindLastIndex(_distances, start => start <= distance), 0, _points.Length - 2);
        var share = (distance - _distances[span]) / (_distances[span + 1] - _distances[span]);
        return Vector3.Lerp(_points[span], _points[span + 1], share);
    }
}
