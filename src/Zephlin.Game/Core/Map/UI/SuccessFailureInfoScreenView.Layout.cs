/*
 * Builds the two faces of the banner, which share one frame and differ in icon, colour and text.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

public sealed partial class SuccessFailureInfoScreenView
{
    /// <summary>
    /// Only the success variant holds this label, so the time of a failed run is set but not seen.
    /// </summary>
    private readonly Label _timerText = new("", Theme.LargeNumber);

    private Widget SuccessVariant() =>
        Banner(
            Icons.Check,
            Theme.Success,
            new Column { new Label("УСПЕХ", Theme.Title).Colored(Theme.Success), _timerText }
        );

    private static Widget FailVariant() =>
        Banner(Icons.Close, Theme.Danger, new Label("НЕУДАЧА", Theme.Display).Colored(Theme.Danger));

    private static Widget Banner(Icon icon, Color color, Widget text) =>
        Panels
            .Card(new Row(Gap.Wide) { Panels.Medallion(icon, color), text })
            .Padded(Gap.Huge, Gap.Wide)
            .With(card => card.Border = color)
            .Centered();
}
