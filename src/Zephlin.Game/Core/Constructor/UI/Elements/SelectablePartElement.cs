/*
 * Shows one choice as a button with a picture, a name, a main value, a price and a description.
 * The constructor takes the fixed texts, while Initialize supplies the id, the figures and the
 * command that a click executes with that id. SetInteractable swaps the description for a misfit
 * notice when the choice cannot be made.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The tile of one part.</summary>
public sealed class SelectablePartElement : BaseView
{
    /// <summary>
    /// The opacity wanted for the whole disabled tile. It is divided by the button's own dimming
    /// because the two multiply: if the button dimmed to 0.5, the tile would take 0.7, giving 0.35.
    /// </summary>
    private const float DisabledAlpha = 0.35f;
    private const float PictureSize = 112;

    private readonly PictureView _iconImage = new(Icons.Close);
    private readonly Label _mainValueText = new("", Theme.Number);
    private readonly Label _priceText = new("", Theme.SmallStrong);
    private readonly Label _descriptionText = new Label("", Theme.Small).Wrapped().Quiet();
    /// <summary>
    /// Shares one cell with the description and starts hidden; only one of the two is visible at a
    /// time.
    /// </summary>
    private readonly Label _misfitText = new Label("Не подходит к этому фрейму", Theme.Small).Hidden();
    private readonly Button _selectButton;

    public SelectablePartElement(string name, string description)
    {
        _descriptionText.Text = description;
        var texts = new Column(Gap.Tiny)
        {
            new Row(Gap.Medium) { new Label(name, Theme.Strong).Grow(), _mainValueText },
            new Row(Gap.Medium, Align.Start)
            {
                new Widget { _descriptionText, _misfitText }.Grow(),
                Panels.Price(_priceText),
            },
        };
        _selectButton = Buttons.Tile(
            new Row(Gap.Medium)
            {
                _iconImage.Sized(PictureSize, PictureSize),
                texts.Spaced(new Insets(0, Gap.Small)).Grow(),
            }
        );
        Add(_selectButton.Padded(new Insets(Gap.Small, 0, Gap.Large, 0)));
    }

    /// <summary>
    /// Holds whatever id the owner passed, which for the tile that clears a type is the part type's
    /// id.
    /// </summary>
    public string PartId { get; private set; } = "";

    public void Initialize(string partId, string mainValue, string price, ReactiveCommand<string> command)
    {
        PartId = partId;
        _mainValueText.Text = mainValue;
        _priceText.Text = price;
        OnClick(_selectButton, () => command.Execute(PartId));
    }

    public void SetIcon(Sprite? sprite)
    {
        // A null sprite changes nothing, so the picture shown before stays in place.
        if (sprite is not null)
            _iconImage.Show(sprite);
    }

    public void SetSelected(bool selected) => _selectButton.IsSelected = selected;

    public void SetInteractable(bool interactable)
    {
        _selectButton.Interactable = interactable;
        _descriptionText.Visible = interactable;
        _misfitText.Visible = !interactable;

        // A disabled button dims itself already; the tile adds only the rest.
        Opacity = interactable ? 1 : DisabledAlpha / Theme.DisabledOpacity;
    }
}
