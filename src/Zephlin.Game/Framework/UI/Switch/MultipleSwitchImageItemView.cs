/*
 * Shows an option as a 40 by 40 image centred in a button of at least 80 by 80, and leaves the
 * selected look to its base class.
 */
namespace Zephlin.Scripts.Framework.UI;

/// <summary>An option as a picture or a colour. Its name is its tooltip.</summary>
public sealed class MultipleSwitchImageItemView : MultipleSwitchItemView
{
    private const float Side = 80;

    private readonly Image _image = new();

    public MultipleSwitchImageItemView()
        : base(new Button(ButtonStyle.Plain).AtLeast(Side, Side)) =>
        SelectButton.Add(_image.Sized(Side / 2, Side / 2).Centered());

    /// <summary>
    /// An empty name clears the tooltip with null instead of setting an empty one.
    /// </summary>
    public override void SetDisplayName(string displayName) =>
        SelectButton.Tooltip = displayName == "" ? null : displayName;

    public void SetSprite(Sprite? sprite) => _image.Sprite = sprite;

    public void SetColor(Color color) => _image.Tint = color;
}
