/*
 * Declares the list's widgets and arranges them on the page. The constructor assigns
 * _assembliesScrollRect and then calls Layout, which puts that scroll view on the page. The row
 * holds just the new-assembly button at first; UpdateElement adds the tiles.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class AssembliesCollectionScreenView
{
    private const float NewTileWidth = 296;
    private const float TileWidth = 480;

    // Tall enough to fill a 5:4 window; only taller ones leave room above and below.
    private const float MaxTileHeight = 1400;

    private readonly Button _returnButton = BackButton();
    private readonly Row _assembliesContainer = new(Gap.Large, Align.Fill);
    /// <summary>
    /// Has no initializer because it wraps _assembliesContainer, and a field initializer can't
    /// refer to another instance field.
    /// </summary>
    private readonly ScrollView _assembliesScrollRect;
    private readonly Button _newAssemblyButton = new(ButtonStyle.Quiet)
    {
        new Column(Gap.Medium)
        {
            new Image(Icons.Plus).Sized(height: Theme.ControlHeight).Colored(Theme.Accent),
            new Label("Новая сборка", Theme.Strong),
        }.Centered(),
    };

    private static AssemblyElementView AssemblyTile() => new AssemblyElementView().Sized(TileWidth);

    private Widget Layout()
    {
        _newAssemblyButton.Border = Theme.Line;
        // Added before any tile exists, so the button stays first in the row.
        _assembliesContainer.Add(_newAssemblyButton.Sized(NewTileWidth));
        return Page(
            "Мои дроны",
            _returnButton,
            _assembliesScrollRect.AtMost(height: MaxTileHeight).Aligned(y: Align.Fill)
        );
    }
}
