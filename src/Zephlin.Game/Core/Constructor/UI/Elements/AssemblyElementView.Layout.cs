/*
 * Builds the inside of an assembly tile: the picture with badges over it, then name, price,
 * figures and the area for actions. That area starts hidden, and Initialize reveals it for tiles
 * that can be used. Inside it the hint and the buttons take turns, and the buttons come in two
 * sets, for the current assembly and for others, between which UpdateButtonsState chooses.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class AssemblyElementView
{
    /// <summary>
    /// Layout leaves this out. Initialize puts the finished content inside it, which makes the
    /// whole tile pressable.
    /// </summary>
    private readonly Button _elementViewSelectButton = new(ButtonStyle.Tile);
    private readonly PictureView _assemblyIcon = new(Icons.Drone);
    private readonly Widget _frameSelectedState = Panels.Badge("Текущий дрон", Theme.Success);
    private readonly AssemblyWarningView _warning = new();
    private readonly Label _assemblyName = new("", Theme.Heading);
    /// <summary>
    /// UpdateElement writes the total price here.
    /// </summary>
    private readonly Label _assemblyMainStat = new("", Theme.Strong);
    private readonly AssemblyParametersGroup _parametersGroup = new();
    private readonly Button _selectButton = Buttons.Primary("Выбрать", Icons.Check);
    private readonly Button _editCurrentButton = Buttons.Primary("Изменить", Icons.Wrench);
    /// <summary>
    /// Runs the same edit command as _editCurrentButton, but is small because it stands beside the
    /// select button.
    /// </summary>
    private readonly Button _editOtherButton = Buttons.Icon(Icons.Wrench, "Изменить");
    private readonly Button _removeButton = Buttons.Icon(Icons.Trash, "Удалить", ButtonStyle.Danger);
    /// <summary>
    /// The fixed height keeps the tile's size the same whether the hint or the buttons are showing.
    /// </summary>
    private readonly Widget _actions = new Widget().Sized(height: Theme.ControlHeight).Hidden();
    private readonly Label _collapsedHint = new("Нажмите, чтобы выбрать или изменить", Theme.Small);
    private readonly Row _buttonsContainer = new(Gap.Small);
    private readonly Row _buttonsSelectedState = new(Gap.Small);
    private readonly Row _buttonsDefaultState = new(Gap.Small);

    /// <summary>
    /// Takes the picture as a parameter because the constructor may replace the frame's icon with
    /// another widget.
    /// </summary>
    private Widget Layout(Widget picture)
    {
        _buttonsSelectedState.Add(_editCurrentButton.Grow());
        _buttonsDefaultState.Add(_selectButton.Grow());
        _buttonsDefaultState.Add(_editOtherButton);
        // Both sets share one place. The remove button stays outside them because it applies to
        // current and other assemblies alike.
        _buttonsContainer.Add(new Widget { _buttonsSelectedState, _buttonsDefaultState }.Grow());
        _buttonsContainer.Add(_removeButton);

        var badges = new Column(Gap.Small) { _frameSelectedState.Aligned(Align.Start), _warning.Aligned(Align.Start) };
        _actions.Add(_collapsedHint.TextAligned(Align.Center).Quiet());
        _actions.Add(_buttonsContainer);
        return new Column
        {
            new Widget { Panels.Stage(picture).Padded(Gap.Medium), badges.Padded(Gap.Large) }.Grow(),
            new Column(Gap.Medium)
            {
                new Row(Gap.Medium) { _assemblyName.Grow(), Panels.Price(_assemblyMainStat) },
                new Divider(),
                _parametersGroup,
                _actions,
            }.Padded(new Insets(Gap.Large, 0, Gap.Large, Gap.Large)),
        };
    }
}
