namespace Zephlin.Playtest.Driving;

// A pilot at the calibration screen.
public partial class GameDriver
{
    /// <summary>On the open calibration screen, moves each of these raw axes when its step comes, until the screen closes.</summary>
    /// <param name="sticks">The left stick's x and y, then the right stick's.</param>
    public GameDriver Calibrate(params StickTravel[] sticks)
    {
        foreach (var stick in sticks)
            CalibrateStep(stick);
        return UntilText("Калибровка завершена").Until(() => !Shows("Калибровка завершена"));
    }

    public GameDriver CalibrateStep(StickTravel stick) =>
        UntilText("до упора и держите")
            .Axis(stick.Axis, stick.Reach)
            .UntilText("Ось найдена")
            .Axis(stick.Axis, stick.Rest);
}
