/*
 * Declares the widgets of the editing screen, with the preview on one side and the part tabs on
 * the other. PartsInfos sets the order of the tabs and the caption for each type's figures. The
 * containers for tabs and groups start empty, and CreatePartTypeGroups fills them once the catalog
 * is known. The name label and its input field share one place, and SetEditingName decides which
 * of them is visible.
 */
using Zephlin.Scripts.UI;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class ConstructorScreenView
{
    private const float PartsWidth = 760;
    private const float NameFieldWidth = 760;

    // The frame comes last: it is chosen before this screen opens, and changing it starts the assembly over.
    private static readonly PartTypeInfo[] PartsInfos =
    [
        new(PartTypesIds.FLIGHT, Icons.Propeller, "Подъём / разгон / поворот"),
        new(PartTypesIds.BATTERY, Icons.Battery, "Ёмкость, mAh"),
        new(PartTypesIds.CAMERA, Icons.Camera, "Угол обзора, °"),
        new(PartTypesIds.CONTROLLER, Icons.Chip, "Гашение скорости / вращения"),
        new(PartTypesIds.ANTENNA, Icons.Antenna),
        new(PartTypesIds.GADGET, Icons.Net, "Сколько целей вмещает"),
        new(PartTypesIds.FRAME, Icons.Drone, "Смена фрейма сбрасывает детали"),
    ];

    private readonly Button _returnButton = BackButton();
    private readonly Button _changeNameButton = Buttons.Icon(Icons.Edit, "Переименовать", ButtonStyle.Quiet);
    private readonly Button _deleteButton = Buttons.Icon(Icons.Trash, "Удалить", ButtonStyle.Danger);
    private readonly Button _detailsButton = Buttons.Plain("Характеристики", Icons.Info);
    private readonly Button _testDriveButton = Buttons.Primary("Тест-драйв", Icons.Play);
    private readonly Label _nameText = new("", Theme.Heading);
    /// <summary>
    /// Starts hidden to match _isEditingName, which starts as false.
    /// </summary>
    private readonly TextField _nameInputField = new TextField("Название", Theme.Heading)
    {
        MaxLength = MaxNameLength,
    }.Hidden();
    private readonly Label _priceText = new("", Theme.Heading);
    private readonly AssemblyWarningView _warning = new();
    private readonly AssemblyParametersGroup _parametersGroup = new(columns: 2);
    private readonly Row _partsButtonsContainer = new(Gap.Small);
    /// <summary>
    /// Holds the groups of all tabs in one place; SelectPartTypeGroup leaves one of them visible.
    /// </summary>
    private readonly Widget _groupsContainer = [];

    /// <summary>
    /// Runs from the constructor, before Initialize, so it can't use the catalog, the context or
    /// the commands.
    /// </summary>
    private Widget Layout() =>
        Page(
            "Конструктор",
            _returnButton,
            new Row(Gap.Wide, Align.Fill)
            {
                Preview().Grow(),
                new Column(Gap.Large) { _partsButtonsContainer, _groupsContainer.Grow() }.Sized(PartsWidth),
            },
            _deleteButton,
            _detailsButton,
            _testDriveButton
        );

    /// <summary>
    /// The stage comes first and the column with name, warning and figures lies over it. The spacer
    /// pushes the figures to the bottom edge.
    /// </summary>
    private Widget Preview() =>
        new Widget
        {
            Panels.Stage(new DroneRawImageView()),
            new Column(Gap.Small)
            {
                new Row(Gap.Large)
                {
                    // The name row and the input field lie in the same widget, so switching
                    // between them doesn't move the price beside them.
                    new Widget
                    {
                        new Row(Gap.Small) { _nameText.Grow(), _changeNameButton }.Aligned(Align.Start),
                        _nameInputField.Sized(NameFieldWidth),
                    }.Grow(),
                    Panels.Price(_priceText),
                },
                _warning.Aligned(Align.Start),
                new Spacer(),
                _parametersGroup,
            }.Padded(Gap.Wide, Gap.Large),
        }
            .Filled(Theme.Panel)
            .Clipped();

    /// <summary>
    /// The tab shows just an icon, so the type's name is given in the tooltip. It takes no click
    /// handler here; CreatePartTypeGroups adds that.
    /// </summary>
    private static Button TabButton(PartTypeInfo info)
    {
        var icon = new PartTypeIconView();
        icon.SetIcon(info.PartTypeIcon);
        return Buttons
            .Tile(icon)
            .Padded(0, Gap.Medium)
            .Grow()
            .With(button => button.Tooltip = PartTypesIds.GetDisplayName(info.PartTypeId));
    }
}
