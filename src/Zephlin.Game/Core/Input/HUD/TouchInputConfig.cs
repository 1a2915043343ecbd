namespace Zephlin.Scripts.Core;

/// <summary>The response curves on offer for the touch sticks, and the touch settings of a first run.</summary>
public sealed class TouchInputConfig
{
    public string? DefaultLeftStickCurveId { get; init; }

    public string? DefaultRightStickCurveId { get; init; }

    public bool FloatingSticksByDefault { get; init; }

    public bool ThrottleHoldByDefault { get; init; } = true;

    public IReadOnlyList<CurveOption> Curves { get; init; } = [];

    public CurveOption? Find(string? id) =>
        string.IsNullOrEmpty(id) ? null : Curves.FirstOrDefault(option => option.Id == id);

    /// <summary>Null only when there are no curves at all.</summary>
    public CurveOption? Resolve(string? id, string? defaultId) =>
        Find(id) ?? Find(defaultId) ?? Curves.FirstOrDefault();

    public CurveOption? ResolveLeft(string? id) => Resolve(id, DefaultLeftStickCurveId);

    public CurveOption? ResolveRight(string? id) => Resolve(id, DefaultRightStickCurveId);

    /// <summary>A named curve from a stick's deflection to its output, both from 0 to 1.</summary>
    public sealed class CurveOption
    {
        public required string Id { get; init; }

        public string? Label { get; init; }

        public Curve Curve { get; init; } = Curve.Linear;
    }
}
