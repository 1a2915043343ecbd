/*
 * Stacks a success panel and a failure panel in one dialog. Both are created up front, and
 * OnPayloadApplied decides which is visible, so the layout itself stays the same for either
 * outcome.
 */
namespace Zephlin.Scripts.UI;

public sealed partial class OperationStatusScreenView
{
    private readonly Widget _successContainer = Outcome(Icons.Check, Theme.Success, "Успешно");
    private readonly Widget _failureContainer = Outcome(Icons.Close, Theme.Danger, "Не удалось");

    private Widget Layout() => Dialog(new Widget { _successContainer, _failureContainer }, width: 440);

    private static Widget Outcome(Icon icon, Color color, string text) =>
        new Column(Gap.Large)
        {
            Panels.Medallion(icon, color).Aligned(Align.Center),
            new Label(text, Theme.Heading).TextAligned(Align.Center),
        };
}
