/*
 * Arranges the details sheet as a two-column grid of sections, where each section is a column that
 * opens with a header and divider.
 */
namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class AssemblyDetailsPopUpScreenView
{
    private const float SheetWidth = 1280;

    private readonly Button _returnButton = BackButton();
    private readonly Grid _parametersContainer = Grid.OfColumns(2, Gap.Huge);

    private static Widget Section(Widget header) => new Column(Gap.Small) { header, new Divider() };

    private Widget Layout() => Sheet("Характеристики", _returnButton, _parametersContainer, SheetWidth);
}
