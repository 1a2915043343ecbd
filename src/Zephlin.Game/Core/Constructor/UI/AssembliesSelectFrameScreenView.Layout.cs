/*
 * Lays out the frame choice as a vertically scrolling grid of four columns with return and
 * continue buttons; the grid stays empty until Initialize adds the frames.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class AssembliesSelectFrameScreenView
{
    private readonly Button _returnButton = BackButton();
    private readonly Button _continueButton = Buttons.Primary("Продолжить", Icons.Forward);
    private readonly Grid _framesContainer = Grid.OfColumns(4, Gap.Large).With(grid => grid.StretchesRows = true);

    private Widget Layout() =>
        Page("Выберите фрейм", _returnButton, ScrollView.Vertical(_framesContainer), _continueButton);
}
