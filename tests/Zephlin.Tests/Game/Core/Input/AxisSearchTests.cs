/*
 * Covers the two searches that find which controller axis the player is moving: calibration, which
 * follows an axis until it has been held long enough, and binding, which picks among calibrated
 * axes. A radio is plugged into a lobby game for every test. Calibrate starts the search without
 * waiting and stores each report in _progress, so a test can move axes while the search runs.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Game.Core.Input;

public sealed class AxisSearchTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLobby();
    private AxisCalibrationProgress _progress;

    public AxisSearchTests() => _game.Plug(ControllerKind.Radio);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.15f, 0.4f, 0.4f)]
    [InlineData(-1, 0.5f, 1f)]
    [InlineData(0.15f, 0.3f, null)]
    [InlineData(0, 0.2f, null)]
    public void Calibration_measures_movement_from_rest_and_range_from_zero(float rest, float moved, float? range)
    {
        // The rest position has to be set before the search starts, because movement is measured
        // from it. From 0.15 to 0.4 is 0.25 and enough, while 0.15 to 0.3 and 0 to 0.2 are not.
        // The range is the largest distance from zero, so −1 to 0.5 gives 1.
        _game.Axis(4, rest);
        var calibration = Calibrate();

        _game.Axis(4, moved).Wait(1.1);

        Assert.Equal(range is not null, calibration.IsCompleted);
        if (range is not null)
            Assert.Equal((-range, range), (_game.Await(calibration).RawMin, _game.Await(calibration).RawMax));
    }

    [Fact]
    public void Rest_pauses_the_timer_and_only_a_clearly_stronger_axis_restarts_it()
    {
        _ = Calibrate();

        // Thirty frames at 0.9 count, the two seconds at rest do not, and the last two calls add a
        // frame each: 32 of 60. Axis 1 leads by only 0.07, too little to take over.
        _game.Axis(0, 0.9f).Frames(29).Axis(0, 0).Wait(2).Axis(0, 0.5f).Axis(1, 0.57f);
        Assert.Equal(("Ось 1", 0.9f), (_progress.AxisDisplayName, _progress.RawMax));
        Assert.Equal(32 / 60f, _progress.Progress, 0.001f);

        // A lead of 0.09 over 0.5 is enough, so the search moves to axis 1 and its timer starts
        // again at one frame.
        _game.Axis(1, 0.59f);
        Assert.Equal(("Ось 2", 0.59f), (_progress.AxisDisplayName, _progress.RawMax));
        Assert.Equal(1 / 60f, _progress.Progress, 0.001f);
    }

    [Fact]
    public void Binding_compares_axes_by_their_share_of_the_calibrated_range()
    {
        var axes = _game.Resolve<IControllerInputReader>().GetAxes(null);
        CalibratedInputAxis[] calibrated = [WithRange(axes[0], 1), WithRange(axes[1], 0.5f)];
        // The shares are 0.6 / 1 = 0.6 and 0.4 / 0.5 = 0.8, so the second axis wins with the
        // smaller raw value. Axis 2 is at its end but has no calibration and is left out.
        _game.Axis(0, 0.6f).Axis(1, -0.4f).Axis(2, 1);

        Assert.Same(
            calibrated[1],
            _game.Await(_game.Resolve<IInputAxesBinder>().BindAsync(calibrated, 1, null, default))
        );

        static CalibratedInputAxis WithRange(ControllerAxisInfo axis, float range) =>
            new()
            {
                AxisId = axis.Control.CreateId(),
                Control = axis.Control,
                RawMin = -range,
                RawMax = range,
            };
    }

    private Task<CalibratedInputAxis> Calibrate() =>
        _game
            .Resolve<IInputAxesCalibrator>()
            .CalibrateAxisAsync(null, null, 1, progress => _progress = progress, default);
}
