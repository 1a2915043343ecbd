/*
 * Runs the stick calibration as one cancellable flow, started by a command from the view. The flow
 * finds the axes in the order of Instructions, saves the calibration, saves the bindings onto
 * those axes, requests a settings refresh, shows the done step and closes the screen. Closing the
 * view cancels the flow wherever it stands. Errors of the two saves are held in ActionSaves until
 * the end, while OnFailure logs an error of the flow and closes the screen.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Walks through the four stick axes. Nothing is stored until all four are found.</summary>
public sealed class AxesCalibrationScreenEntity(
    SettingsContext settingsCtx,
    IInputAxesCalibrator calibrator,
    InputSettingsRepository repository,
    FrameLoop loop,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<AxesCalibrationScreenView>(root, navigator)
{
    private const float REQUIRED_ACTIVE_SECONDS = 2;
    private const float AXIS_DONE_DELAY_SECONDS = 1.5f;
    private const float CALIBRATION_DONE_DELAY_SECONDS = 2.5f;

    /// <summary>
    /// The order matters beyond this list: the index is the step number by which the view chooses
    /// the stick and the direction, and AssignCalibratedAxesToBindings picks axes by the same
    /// positions.
    /// </summary>
    private static readonly string[] Instructions =
    [
        StickAxes.LEFT_STICK_X,
        StickAxes.LEFT_STICK_Y,
        StickAxes.RIGHT_STICK_X,
        StickAxes.RIGHT_STICK_Y,
    ];

    private readonly ScreenFlow _calibration = new();

    public void CancelCalibration() => _calibration.Cancel();

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        _calibration.AddTo(this);
        View.Initialize(
            new AxesCalibrationScreenView.Context(
                CalibrationRequested: this.Command(() => _calibration.Start(CalibrateAsync, OnFailure)),
                ReturnCommand: this.Command(Close)
            )
        );
    }

    protected override void OnViewClosed() => CancelCalibration();

    private async Task CalibrateAsync(CancellationToken cancellation)
    {
        List<CalibratedInputAxis> axes = [];
        while (axes.Count < Instructions.Length)
            axes.Add(await CalibrateNextAxisAsync(axes, cancellation));

        // The calibration is in force even if it cannot be written, so the flow goes on to its end either way.
        var saves = new ActionSaves(Navigator, loop);
        // Once the screen is left, nothing more may be stored or announced, so cancellation is
        // checked before each save and before the refresh.
        cancellation.ThrowIfCancellationRequested();
        // The later steps listen to the first axis's device alone, so its key and name stand for
        // the whole calibration.
        await saves.SaveAsync(() =>
            repository.SaveCalibrationAsync(axes[0].Control.DeviceKey, axes[0].DeviceDisplayName, axes)
        );
        cancellation.ThrowIfCancellationRequested();
        await saves.SaveAsync(() => AssignCalibratedAxesToBindings(axes));
        cancellation.ThrowIfCancellationRequested();

        // Comes after both saves, so that whoever rereads the settings on this signal finds the
        // new axes and bindings.
        settingsCtx.RefreshRequested.Execute();
        try
        {
            View.ShowDone();
            await loop.Delay(CALIBRATION_DONE_DELAY_SECONDS, cancellation);
            Close();
        }
        finally
        {
            // Told even if the pilot leaves before the screen closes by itself.
            saves.Finish();
        }
    }

    // Any controller may answer the first step; later steps listen to that one alone, and to no axis twice.
    private async Task<CalibratedInputAxis> CalibrateNextAxisAsync(
        List<CalibratedInputAxis> found,
        CancellationToken cancellation
    )
    {
        var step = found.Count;
        View.ShowAxisStep(step, Instructions.Length, Instructions[step]);
        // The first step passes a null device key and an empty list of taken axes. The third, for
        // example, passes the first axis's device and two taken ids.
        var axis = await calibrator.CalibrateAxisAsync(
            found.FirstOrDefault()?.Control.DeviceKey,
            found.ConvertAll(earlier => earlier.AxisId),
            REQUIRED_ACTIVE_SECONDS,
            View.UpdateAxisProgress,
            cancellation
        );
        // Named after the step's stick axis, with the same constants by which
        // AxisBindingScreenView decides which axis to light.
        axis.DisplayName = Instructions[step];

        View.ShowAxisDone();
        await loop.Delay(AXIS_DONE_DELAY_SECONDS, cancellation);
        return axis;
    }

    /// <summary>
    /// The indexes follow Instructions: left stick X becomes yaw, left Y throttle, right X roll and
    /// right Y pitch. Reordering one list without the other would swap the controls.
    /// </summary>
    private Task AssignCalibratedAxesToBindings(List<CalibratedInputAxis> calibratedAxes) =>
        repository.EnsureDefaultAxisBindingsAsync(
            new Dictionary<string, string>
            {
                [Constants.YAW_AXIS] = calibratedAxes[0].AxisId,
                [Constants.THROTTLE_AXIS] = calibratedAxes[1].AxisId,
                [Constants.ROLL_AXIS] = calibratedAxes[2].AxisId,
                [Constants.PITCH_AXIS] = calibratedAxes[3].AxisId,
            }
        );

    private void OnFailure(Exception error)
    {
        Log.Error($"[AxesCalibrationScreenEntity] Calibration failed: {error}");
        Close();
    }
}
