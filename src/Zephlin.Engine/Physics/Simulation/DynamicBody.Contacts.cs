/*
 * Finds what the body's colliders overlapped or touched in a step and tells the listeners on its
 * objects. Overlaps come from the engine's own sweeps and concern pairs with a trigger; touches
 * come from the solver's contacts. FindContacts must run after EndStep of all bodies, since the
 * sweeps read both colliders' last moves. ReportContacts only reads the finished differences, so
 * listeners can change the scene meanwhile.
 */
using Jitter2.Dynamics;

namespace Zephlin.Engine.Physics;

internal sealed partial class DynamicBody
{
    private const int UsedInLastSolve = 4;

    private readonly ContactSet _overlaps = new();
    private readonly ContactSet _touches = new();
    /// <summary>
    /// Taken in BeginStep after gravity and forces but before the solver runs, so that listeners
    /// learn the speed of the impact and not what was left after it.
    /// </summary>
    private Vector3 _approachVelocity;

    /// <summary>Works out what the step brought together, before any listener can change the scene.</summary>
    public void FindContacts()
    {
        FindOverlaps();
        FindTouches();
    }

    public void ReportContacts()
    {
        foreach (var pair in _overlaps.Ended)
            Tell<ITriggerListener>(
                pair,
                static (listener, contact) => listener.OnTriggerExit(contact.Own, contact.Other)
            );
        foreach (var pair in _overlaps.Begun)
            Tell<ITriggerListener>(
                pair,
                static (listener, contact) => listener.OnTriggerEnter(contact.Own, contact.Other)
            );
        foreach (var pair in _touches.Begun)
            Tell<ICollisionListener>(pair, static (listener, contact) => listener.OnCollisionEnter(contact));
    }

    private static Box3 Path(Collider collider) => collider.Bounds.Swept(-collider.Move);

    private static bool Pushed(in ContactData data) =>
        Pushed(data, ContactData.MaskContact0, data.Contact0)
        || Pushed(data, ContactData.MaskContact1, data.Contact1)
        || Pushed(data, ContactData.MaskContact2, data.Contact2)
        || Pushed(data, ContactData.MaskContact3, data.Contact3);

    /// <summary>
    /// A slot counts only if its shifted usage bit is set and its impulse is positive; the impulse
    /// alone is not enough.
    /// </summary>
    private static bool Pushed(in ContactData data, uint mask, in ContactData.Contact contact) =>
        (data.UsageMask & (mask << UsedInLastSolve)) != 0 && contact.Impulse > 0;

    private void FindOverlaps()
    {
        var path = Box3.Empty;
        foreach (var own in _colliders)
            path = path.Including(Path(own));

        // One query covers the paths of all the body's colliders; the loops below then test the
        // pairs one by one.
        index.Query(path, body.Object, _neighbours);
        foreach (var other in _neighbours)
        {
            foreach (var own in _colliders)
            {
                if ((own.IsTrigger || other.IsTrigger) && SweptThrough(own, other))
                    _overlaps.Add(own, other);
            }
        }

        _overlaps.EndStep();
    }

    private bool SweptThrough(PrimitiveCollider own, Collider other)
    {
        // Motion is taken relative to the other collider, which can then be treated as standing
        // where it ended. If own moved 3 along X and the other 1, own is swept over the last 2.
        var move = own.Move - other.Move;
        var path = own.Bounds.Swept(-move);
        if (!path.Overlaps(other.Bounds))
            return false;

        _pieces.Clear();
        other.CollectPieces(path, _pieces);
        foreach (var piece in _pieces)
        {
            if (own.WorldShape.SweptThrough(piece.Shape, move))
                return true;
        }

        return false;
    }

    // The solver also keeps contacts that it only foresees. A touch begins with a push, and lasts while it keeps one.
    private void FindTouches()
    {
        foreach (var arbiter in _solverBody.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var first = solver.ColliderOf(data.Key.Key1);
            var second = solver.ColliderOf(data.Key.Key2);
            // Between two dynamic bodies, each records the contact from its own side, with its own
            // collider first.
            var (own, other) = first.Body == body ? (first, second) : (second, first);
            if (Pushed(data) || _touches.Had(own, other))
                _touches.Add(own, other);
        }

        // Also counts a touch that StopAtCrossedScenery added during EndStep.
        _touches.EndStep();
    }

    private void Tell<T>((Collider Own, Collider Other) pair, Action<T, Collision> tell)
    {
        var otherVelocity = pair.Other.Body?.Dynamics?._approachVelocity ?? Vector3.Zero;
        var contact = new Collision(pair.Own, pair.Other, otherVelocity - _approachVelocity);

        // A collider that has left the body since can still be reported to the body's own listeners.
        var start = pair.Own.Object.IsWithin(body.Object) ? pair.Own.Object : body.Object;
        for (var part = start; part is not null; part = part == body.Object ? null : part.Parent)
        {
            // Counts by index because a listener may add or remove components while it is being
            // told.
            for (var i = 0; i < part.Components.Count; i++)
            {
                if (part.Components[i] is { IsRunning: true } and T listener)
                    Guarded.Call((tell, listener, contact), static call => call.tell(call.listener, call.contact));
            }
        }
    }
}
