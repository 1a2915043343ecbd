/*
 * Keeps the reactive library's work items in a CallbackList, so that each Run advances them once
 * with the clock's frame count.
 */
namespace Zephlin.Engine.Loop;

/// <summary>Runs the reactive library's frame streams on a host's frames, in order of subscription.</summary>
internal sealed class LoopFrameProvider : FrameProvider
{
    private readonly GameClock _clock;
    private readonly CallbackList<IFrameRunnerWorkItem> _streams;

    public LoopFrameProvider(GameClock clock)
    {
        _clock = clock;
        _streams = new CallbackList<IFrameRunnerWorkItem>(Advance);
    }

    public override long GetFrameCount() => _clock.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _streams.Add(callback);

    public void Run() => _streams.Run();

    private void Advance(IFrameRunnerWorkItem stream)
    {
        // False means the stream has finished. Removal only blanks its slot, so the run in
        // progress keeps its indexes.
        if (!stream.MoveNext(_clock.FrameCount))
            _streams.Remove(stream);
    }
}
