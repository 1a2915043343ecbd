namespace Zephlin.Engine.UI;

/// <summary>The usual buttons. A screen has at most one primary button.</summary>
public static class Buttons
{
    public static Button Primary(string caption, Icon? icon = null) => new(ButtonStyle.Primary, caption, icon);

    public static Button Plain(string caption, Icon? icon = null) => new(ButtonStyle.Plain, caption, icon);

    public static Button Quiet(string caption, Icon? icon = null) => new(ButtonStyle.Quiet, caption, icon);

    public static Button Danger(string caption, Icon? icon = null) => new(ButtonStyle.Danger, caption, icon);

    /// <summary>A square button whose caption is its tooltip.</summary>
    public static Button Icon(Icon icon, string caption, ButtonStyle? style = null) =>
        new Button(style ?? ButtonStyle.Plain) { new Image(icon).Centered() }
            .Sized(Theme.ControlHeight, Theme.ControlHeight)
            .With(button => button.Tooltip = caption);

    /// <summary>A card that is clicked as a whole.</summary>
    public static Button Tile(Widget content) => new(ButtonStyle.Tile) { content };
}
