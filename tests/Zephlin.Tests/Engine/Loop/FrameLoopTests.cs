/*
 * Pins down the order of work in a frame, the fixed step rate, what a pause stops and how failures
 * are contained. The tests hook a Probe, streams, tasks and input events to one host, run frames
 * and compare the notes they leave. Probe passes the name of each callback it gets to a delegate,
 * which records it, counts it, changes the clock or throws. The frame rate given to the driver
 * decides how many 4 ms steps fall into a frame.
 */
namespace Zephlin.Tests.Engine.Loop;

public sealed class FrameLoopTests
{
    [Fact]
    public void A_frame_runs_input_tasks_ticks_steps_and_late_work_in_that_order()
    {
        // At 250 frames a second each frame holds one step, so every phase shows up once.
        using var game = TestGame.Empty(new DriverOptions { Fps = 250 });
        var host = game.Host;
        var order = new List<string>();
        host.World.Persistent.Add(new Probe(order.Add));
        host.Input.KeyPressed += _ => order.Add("key");
        host.Loop.EveryFrame().Subscribe(_ => order.Add("stream"));
        // The three waits are registered in the reverse of the order expected, so the result can't
        // come from registration order. Each Note runs as far as its await before the frame
        // starts.
        Note(host.Loop.EndOfFrame(), "end of frame").Forget();
        Note(host.Loop.NextStep(), "after step").Forget();
        Note(host.Loop.NextFrame(), "task").Forget();

        game.Hold(Key.R);

        Assert.Equal(["key", "task", "start", "frame", "stream", "step", "after step", "late", "end of frame"], order);

        async Task Note(Task wait, string name)
        {
            await wait;
            order.Add(name);
        }
    }

    [Fact]
    public void A_component_added_after_the_last_step_of_a_frame_starts_before_its_late_tick()
    {
        // A frame of 1 ms is shorter than a step of 4 ms, so this first frame has no step in which
        // the new component could start.
        using var game = TestGame.Empty(new DriverOptions { Fps = 1000 });
        var host = game.Host;
        var order = new List<string>();
        // The stream fires after the components' frame ticks, so the new Probe misses "frame" but
        // still has to start before "late". Take(1) keeps it to one Probe.
        host.Loop.EveryFrame().Take(1).Subscribe(_ => host.World.Persistent.Add(new Probe(order.Add)));

        game.Frames();

        Assert.Equal(["start", "late"], order);
    }

    /// <summary>
    /// Two seconds hold 2 * 250 = 500 steps, also at 144 frames a second, where a frame holds 1.74
    /// steps on average. At 1 frame a second the two frames run only 25 steps each, so 50.
    /// </summary>
    [Theory]
    [InlineData(30, 500)]
    [InlineData(144, 500)]
    [InlineData(1000, 500)]
    [InlineData(1, 50)] // Catching up is bounded.
    public void Physics_runs_at_250_Hz_whatever_the_frame_rate(int fps, int stepsInTwoSeconds)
    {
        using var game = TestGame.Empty(new DriverOptions { Fps = fps });
        var steps = 0;
        game.Host.World.Persistent.Add(new Probe(call => steps += call == "step" ? 1 : 0));

        game.Wait(seconds: 2);

        Assert.Equal(stepsInTwoSeconds, steps);
    }

    [Fact]
    public void A_pause_stops_steps_at_once_and_timers_but_not_delays_or_cancellation()
    {
        using var game = TestGame.Empty();
        var host = game.Host;
        var steps = 0;
        var timerFired = false;
        // The first step sets the time scale to 0 from inside the step. Any other call writes the
        // scale back as it was, and steps counts only "step".
        host.World.Persistent.Add(
            new Probe(call => host.Clock.TimeScale = call == "step" && ++steps == 1 ? 0 : host.Clock.TimeScale)
        );
        host.Loop.Timer(seconds: 1).Subscribe(_ => timerFired = true);
        var delay = host.Loop.Delay(seconds: 1);
        using var cancellation = new CancellationTokenSource();

        game.Wait(seconds: 2);
        // Time stands still, so no step can complete this wait; only the cancellation ends it.
        var step = host.Loop.NextStep(cancellation.Token);
        cancellation.Cancel();
        game.Frames();
        // The timer follows the scaled clock and has not fired, while the delay ran on through the
        // pause.
        Assert.Equal((1, false, true, true), (steps, timerFired, delay.IsCompletedSuccessfully, step.IsCanceled));

        host.Clock.TimeScale = 1;
        game.Wait(seconds: 1);
        Assert.True(timerFired);
    }

    [Fact]
    public void A_failing_callback_is_logged_by_its_own_host_and_the_frame_goes_on()
    {
        using var healthy = TestGame.Empty();
        using var failing = TestGame.Empty().ExpectError("in a component").ExpectError("in a stream");
        var calls = new List<string>();
        failing.Host.World.Persistent.Add(new Probe(_ => throw new InvalidOperationException("in a component")));
        failing.Host.Loop.EveryFrame().Subscribe(_ => throw new InvalidOperationException("in a stream"));
        // Added after the failing Probe, so its notes show that the frame went on to later
        // components and to the late phase.
        failing.Host.World.Persistent.Add(new Probe(calls.Add));
        healthy.Host.Loop.EveryFrame().Subscribe(_ => Log.Info("healthy"));

        failing.Frames();
        healthy.Frames(3);

        Assert.Contains("late", calls);
        // Exactly these three lines: neither error of the other host may land in this log,
        // although Log.Info is static.
        Assert.Equal(["healthy", "healthy", "healthy"], healthy.Log.Lines);
        Assert.Equal(1, failing.Host.Clock.FrameCount);
    }

    private sealed class Probe(Action<string> note) : Component, IStartable, IFrameTick, IStepTick, ILateTick
    {
        public void Start() => note("start");

        public void OnFrame() => note("frame");

        public void OnStep() => note("step");

        public void OnLateFrame() => note("late");
    }
}
