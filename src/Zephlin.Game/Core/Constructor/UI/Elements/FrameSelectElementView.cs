using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>One frame to start an assembly from.</summary>
public sealed class FrameSelectElementView : BaseView
{
    private const float PictureHeight = 520;

    private readonly PictureView _frameIcon = new(Icons.Drone);
    private readonly Label _nameText = new("", Theme.Heading);
    private readonly Label _priceText = new("", Theme.Strong);
    private readonly Label _descriptionText = new Label().Wrapped().Quiet();
    private readonly Button _selectButton;

    public FrameSelectElementView()
    {
        var texts = new Column(Gap.Medium) { _nameText, Panels.Price(_priceText), new Divider(), _descriptionText };
        Add(
            _selectButton = Buttons.Tile(
                new Column
                {
                    Panels.Stage(_frameIcon).Padded(Gap.Large).Sized(height: PictureHeight),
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
        OnClick(_selectButton, () => selectCommand.Execute(FrameId));
    }

    public void SetSelected(bool selected) => _selectButton.IsSelected = selected;

    public void SetIcon(Sprite? sprite) => _frameIcon.Show(sprite);
}
