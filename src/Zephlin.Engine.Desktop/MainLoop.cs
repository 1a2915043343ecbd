using System.Runtime.InteropServices;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Engine.Desktop;

/// <summary>
/// Runs a host's frames in a window until the game, the window or the system asks it to stop. It takes the system's
/// signals for as long as it lives, so one that comes during the start or the shutdown does not cut that short.
/// </summary>
public sealed class MainLoop : IDisposable
{
    private const int MinimizedFrameRate = 20;

    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile bool _isSignalled;

    public MainLoop()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
    }

    public void Run(GameHost host, SdlWindow window)
    {
        var limiter = new FrameLimiter();

        // Entered once, because changing the ambient log on every frame would allocate.
        using var entered = host.Enter();

        while (!host.IsQuitRequested && !window.IsCloseRequested && !_isSignalled)
        {
            host.RunFrame();
            window.Present();
            limiter.Wait(window.IsMinimized ? MinimizedFrameRate : window.TargetFrameRate);
        }
    }

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void StopInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isSignalled = true;
    }
}
