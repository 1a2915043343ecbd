/*
 * Builds the curtain's widget tree, which the constructor adds once. The bar and the percentage
 * are fields because SetProgress writes to them later, while the rest stays fixed. The
 * square-cornered ground fill leaves no corner of the scene uncovered.
 */
namespace Zephlin.Scripts.UI;

public sealed partial class LoadingCurtainView
{
    private readonly FillBar _loadingBar = new();
    private readonly Label _loadingText = new("", Theme.Number);

    private Widget Layout() =>
        new Widget
        {
            new Column(Gap.Medium)
            {
                new Image(Icons.Drone).Sized(height: 128).Colored(Theme.Accent),
                new Label("ZEPHLIN", Theme.Display).TextAligned(Align.Center).Spaced(new Insets(0, 0, 0, Gap.Huge)),
                _loadingBar,
                new Row { new Label("Загрузка").Grow(), _loadingText }.Quiet(),
            }
                .Sized(560)
                .Centered(),
        }
            .Filled(Theme.Ground, cornerRadius: 0)
            .Modal();
}
