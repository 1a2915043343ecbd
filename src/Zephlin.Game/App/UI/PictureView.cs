namespace Zephlin.Scripts.UI;

/// <summary>The picture of a part or a place, and a faint icon while there is none.</summary>
public sealed class PictureView : Image
{
    private readonly Image _placeholder;

    public PictureView(Icon placeholder, ImageFit fit = ImageFit.Contain)
        : base(sprite: null, fit) =>
        Add(
            _placeholder = new Image(placeholder)
                .Sized(Theme.ControlHeight, Theme.ControlHeight)
                .Colored(Theme.Line)
                .Centered()
        );

    public void Show(Sprite? sprite)
    {
        Sprite = sprite;
        _placeholder.Visible = sprite is null;
    }
}
