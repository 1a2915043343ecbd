/*
 * Sorts a receiver into up to three callback lists by the interfaces it implements; whoever owns
 * the group runs each list at its own point.
 */
namespace Zephlin.Engine.Loop;

/// <summary>Objects that take the frame, step and late callbacks, each as far as it implements them.</summary>
internal sealed class TickGroup
{
    public CallbackList<IFrameTick> Frame { get; } = new(static tick => tick.OnFrame());

    public CallbackList<IStepTick> Step { get; } = new(static tick => tick.OnStep());

    public CallbackList<ILateTick> Late { get; } = new(static tick => tick.OnLateFrame());

    /// <summary>
    /// The lists don't check for duplicates: an object added twice is called twice per run.
    /// </summary>
    public void Add(object receiver)
    {
        if (receiver is IFrameTick frame)
            Frame.Add(frame);
        if (receiver is IStepTick step)
            Step.Add(step);
        if (receiver is ILateTick late)
            Late.Add(late);
    }

    /// <summary>
    /// Takes one entry out of each matching list, so an object added twice needs two removals.
    /// </summary>
    public void Remove(object receiver)
    {
        if (receiver is IFrameTick frame)
            Frame.Remove(frame);
        if (receiver is IStepTick step)
            Step.Remove(step);
        if (receiver is ILateTick late)
            Late.Remove(late);
    }
}
