using static SDL.SDL3;

namespace Zephlin.Engine.Desktop;

/// <summary>Spaces frames evenly by sleeping until each is due.</summary>
internal sealed class FrameLimiter
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _dueAt;

    /// <param name="framesPerSecond">0 or less does not wait.</param>
    public void Wait(int framesPerSecond)
    {
        // Each frame is due a period after the last was due, so oversleeping does not add up; a late frame starts the
        // count afresh, so it is not followed by a burst.
        var now = SDL_GetTicksNS();
        _dueAt = Math.Max(now, framesPerSecond > 0 ? _dueAt + NanosecondsPerSecond / (ulong)framesPerSecond : 0);
        if (_dueAt > now)
            SDL_DelayNS(_dueAt - now);
    }
}
