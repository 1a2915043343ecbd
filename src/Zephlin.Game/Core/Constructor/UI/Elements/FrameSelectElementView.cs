/*
 * Builds a large clickable tile with a frame's picture, name, price and description. The
 * constructor lays out empty controls, and Initialize then fills them from a config and ties the
 * click to a command that receives the frame's id. The picture and the selection mark come
 * separately through SetIcon and SetSelected, so the owner can change them at any time after
 * construction.
 */
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>One frame to start an assembly from.</summary>
public sealed class FrameSelectElementView : BaseView
{
    // The least; the picture takes whatever height the texts leave.
    private const float PictureHeight = 520;

    // Room for every description, so that the names line up however long the texts below them are.
    private const int DescriptionLines = 4;

    private readonly PictureView _frameIcon = new(Icons.Drone);
    private readonly Label _nameText = new("", Theme.Heading);
    private readonly Label _priceText = new("", Theme.Strong);
    private readonly Label _descriptionText = new Label().Wrapped().Quiet();
    private readonly Button _selectButton;

    public FrameSelectElementView()
    {
        // Reserves four body lines even for a one-line text; aligning to the start keeps a short
        // text at the top of that space.
        var description = new Widget { _descriptionText.Aligned(y: Align.Start) }.AtLeast(
            height: DescriptionLines * Theme.Body.LineHeight
        );
        var texts = new Column(Gap.Medium) { _nameText, Panels.Price(_priceText), new Divider(), description };
        Add(
            _selectButton = Buttons.Tile(
                new Column
                {
                    Panels.Stage(_frameIcon).Padded(Gap.Large).AtLeast(height: PictureHeight).Grow(),
                    texts.Padded(Gap.Large),
                }
            )
        );
    }

    public string FrameId { get; private set; } = "";

    public void Initialize(DroneFrameConfig config, ReactiveCommand<string> selectCommand)
    {
        FrameId = config.Id;
        _nameText.Text = config.DisplayName;
        _descriptionText.Text = config.Description;
        _priceText.Text = config.Price.ToPriceString();
        // The id is read at the moment of the click, not when the handler is attached.
        OnClick(_selectButton, () => selectCommand.Execute(FrameId));
    }

    public void SetSelected(bool selected) => _selectButton.IsSelected = selected;

    public void SetIcon(Sprite? sprite) => _frameIcon.Show(sprite);
}
