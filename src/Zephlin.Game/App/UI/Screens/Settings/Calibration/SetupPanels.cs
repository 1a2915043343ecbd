namespace Zephlin.Scripts.UI;

/// <summary>The layout that the calibration and binding screens share.</summary>
internal static class SetupPanels
{
    public const float StickSize = 360;

    private const float Width = 1000;

    /// <summary>What is being set up, a picture of it, how far the hold has got and what the pilot is to do.</summary>
    public static Widget Stage(Widget subject, Widget picture, FillBar progress, Widget instructions) =>
        new Column(Gap.Wide)
        {
            subject,
            picture.Sized(height: StickSize + 2 * Gap.Huge),
            progress.Sized(height: Gap.Medium).Filled(Theme.Raised, Gap.Small),
            instructions.Sized(height: 184),
        }
            .Sized(Width)
            .Centered();

    public static Widget Subject(Label name, Widget detail) => new Row(Gap.Large) { name.Grow(), detail };

    public static Widget Body(Widget content) => new Widget { content.Centered() }.Filled(Theme.Panel, Gap.Huge);

    public static Widget Transmitter(Widget leftStick, Widget rightStick) =>
        Body(new Row(Gap.Huge) { leftStick, new Image(Icons.Drone).Colored(Theme.Line).Sized(64, 64), rightStick });

    public static Widget Instruction(string action, string detail) => Instruction(action, new Label(detail));

    public static Widget Instruction(string action, Label detail) =>
        new Column(Gap.Small)
        {
            new Label(action, Theme.Heading).Wrapped().TextAligned(Align.Center),
            detail.Wrapped().Quiet().TextAligned(Align.Center),
        };
}
