using Zephlin.Scripts.Core;

namespace Zephlin.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>The root of the drone that is in flight.</summary>
    public DroneController Aircraft => Host.World.Find<DroneController>() ?? throw Failure("No drone is flying.");

    /// <summary>
    /// Holds a gamepad's sticks so that the game reads these values, from −1 to 1: up, nose right, nose down and bank
    /// right are positive. It plugs one in if there is no controller. Otherwise no frame runs.
    /// </summary>
    public GameDriver Sticks(float throttle = 0, float yaw = 0, float pitch = 0, float roll = 0)
    {
        if (_controllers.Count == 0)
            Plug(ControllerKind.Gamepad);

        ReadOnlySpan<float> axes = [yaw, -throttle, roll, -pitch];
        for (var axis = 0; axis < axes.Length; axis++)
            Controller.SetAxis(axis, MathF.Sign(axes[axis]) * Scalar.Lerp(Gamepad.DeadZone, 1, MathF.Abs(axes[axis])));
        return this;
    }

    /// <summary>Presses the mode key until the drone is in a mode.</summary>
    public GameDriver SwitchTo(ControlsMode mode)
    {
        var settings = Aircraft.Data.Settings;
        for (
            var presses = Enum.GetValues<ControlsMode>().Length;
            presses > 0 && settings.ControlsMode != mode;
            presses--
        )
            Press(Key.V);
        return settings.ControlsMode == mode ? this : throw Failure($"The drone does not switch to {mode}.");
    }
}
