/*
 * Turns the pairs found during a step into what changed since the step before. The owner calls Add
 * for the pairs it finds, may ask Had about the previous step, then calls EndStep once. Begun and
 * Ended hold until the next EndStep.
 */
namespace Zephlin.Engine.Physics;

/// <summary>The pairs of colliders that are in contact, and those that the last step added or took away.</summary>
internal sealed class ContactSet
{
    private const int Capacity = 32;

    private List<(Collider Own, Collider Other)> _before = new(Capacity);
    private List<(Collider Own, Collider Other)> _now = new(Capacity);

    public List<(Collider Own, Collider Other)> Begun { get; } = new(Capacity);

    public List<(Collider Own, Collider Other)> Ended { get; } = new(Capacity);

    public bool Had(Collider own, Collider other) => _before.Contains((own, other));

    public void Add(Collider own, Collider other)
    {
        if (!_now.Contains((own, other)))
            _now.Add((own, other));
    }

    public void EndStep()
    {
        // Needs both lists before they swap: with A, B before and B, C now, Begun gets C and Ended
        // gets A.
        Subtract(_now, _before, Begun);
        Subtract(_before, _now, Ended);
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static void Subtract<T>(List<T> all, List<T> except, List<T> result)
    {
        result.Clear();
        foreach (var pair in all)
        {
            if (!except.Contains(pair))
                result.Add(pair);
        }
    }
}
