using System.Runtime.InteropServices;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Engine.Desktop;

/// <summary>Runs a host's frames in a window until the game, the window or the system asks it to stop.</summary>
public static class MainLoop
{
    private const int MinimizedFrameRate = 20;

    public static void Run(GameHost host, SdlWindow window)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        var limiter = new FrameLimiter();

        // Entered once, because changing the ambient log on every frame would allocate.
        using var entered = host.Enter();

        while (!host.IsQuitRequested && !window.IsCloseRequested && !stop.IsCancellationRequested)
        {
            host.RunFrame();
            window.Present();
            limiter.Wait(window.IsMinimized ? MinimizedFrameRate : window.TargetFrameRate);
        }

        void StopInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
