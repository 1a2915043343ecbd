/*
 * Lists the selectable parts of one type in a scrolling column, followed by a tile that clears the
 * type. Initialize must come first, as it builds the tiles and the map by part id through which
 * the other methods reach them. UpdateState then marks what the assembly holds, and
 * UpdateAvailability sets which parts can be picked.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The catalog's parts of one type, and a tile that leaves the type empty.</summary>
public sealed class PartTypeConstructorGroup : Widget
{
    private readonly Label _headerText = new("", Theme.Heading);
    private readonly Column _partsContainer = new(Gap.Small);
    private readonly Dictionary<string, SelectablePartElement> _partViewsById = [];
    /// <summary>
    /// Unset until Initialize, so UpdateState cannot run before it.
    /// </summary>
    private SelectablePartElement _emptyPartElement = null!;
    /// <summary>
    /// Remembered from the last UpdateState so that OnShown knows which tile to scroll to.
    /// </summary>
    private string? _selectedPartId;

    public PartTypeConstructorGroup(string mainValueCaption) =>
        Add(
            new Column(Gap.Medium)
            {
                new Row(Gap.Medium) { _headerText.Grow(), new Label(mainValueCaption, Theme.Small).Quiet() },
                ScrollView.Vertical(_partsContainer).Grow(),
            }
        );

    public string PartTypeId { get; private set; } = "";

    private bool IsFrame => PartTypeId == Constants.PartTypesIds.FRAME;

    public void Initialize(
        string partTypeId,
        IReadOnlyList<BaseDronePartConfig> configs,
        ReactiveCommand<string> selectPartCommand,
        ReactiveCommand<string> clearPartTypeCommand
    )
    {
        PartTypeId = partTypeId;
        _headerText.Text = Constants.PartTypesIds.GetDisplayName(partTypeId);
        foreach (var config in configs)
        {
            var element = new SelectablePartElement(config.DisplayName, config.Description);
            element.Initialize(config.Id, config.GetMainValueText(), config.Price.ToPriceString(), selectPartCommand);
            // Part ids should be unique within the list: the map keeps only the last tile for an
            // id.
            _partViewsById[config.Id] = element;
            _partsContainer.Add(element);
        }

        _emptyPartElement = IsFrame
            ? new("Снять все детали", "Останется один фрейм.")
            : new("Не устанавливать", "Дрон будет легче и дешевле.");
        // This tile carries the part type's id where the others carry a part's id, so its click
        // sends the type to the clear command.
        _emptyPartElement.Initialize(partTypeId, "Empty", "0", clearPartTypeCommand);
        _partsContainer.Add(_emptyPartElement);
    }

    public void UpdateState(DroneAssemblyData assembly, bool isRequired)
    {
        _selectedPartId = assembly.GetFirstPart<DronePartData>(PartTypeId)?.Id;
        _emptyPartElement.Visible = !isRequired;
        // With no part of this type, every part tile is unselected and this one is marked, unless
        // the type is required and the tile is hidden.
        _emptyPartElement.SetSelected(!isRequired && _selectedPartId is null);
        foreach (var (partId, element) in _partViewsById)
            element.SetSelected(partId == _selectedPartId);
    }

    public void UpdateAvailability(Func<string, bool> canSelectPart)
    {
        // The clearing tile is not in the map, so it stays as it is whatever the frame allows.
        foreach (var (partId, element) in _partViewsById)
            element.SetInteractable(canSelectPart(partId));
    }

    public void SetPartIcon(string partId, Sprite? sprite) => _partViewsById.GetValueOrDefault(partId)?.SetIcon(sprite);

    protected override void OnShown() => _partViewsById.GetValueOrDefault(_selectedPartId ?? "")?.ScrollIntoView();
}
