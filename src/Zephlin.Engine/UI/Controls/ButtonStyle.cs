/*
 * Holds the colour sets that Button blends between as the pointer hovers. Being a record, it
 * compares by colours, so any style equal to Primary is also painted as Plain while unusable.
 */
namespace Zephlin.Engine.UI;

/// <summary>A button's colours at rest and under the pointer.</summary>
public sealed record ButtonStyle(Color Fill, Color HoveredFill, Color Text)
{
    public static readonly ButtonStyle Primary = new(Theme.Accent, Theme.AccentHovered, Theme.Ground);
    public static readonly ButtonStyle Plain = new(Theme.Raised, Theme.Hovered, Theme.Text);
    /// <summary>
    /// Starts from the hover colour at zero alpha, so hovering fades in opacity without shifting
    /// the hue.
    /// </summary>
    public static readonly ButtonStyle Quiet = new(Theme.Hovered.WithAlpha(0), Theme.Hovered, Theme.Text);
    public static readonly ButtonStyle Danger = new(Theme.Raised, Theme.DangerWash, Theme.Danger);
    public static readonly ButtonStyle Tile = new(Theme.Panel, Theme.Raised, Theme.Text);
    public static readonly ButtonStyle Hud = new(Theme.Ground.WithAlpha(0), Theme.HudShade, Theme.Text);
    public static readonly ButtonStyle OverPicture = new(Theme.Ground.WithAlpha(0.4f), Theme.Scrim, Theme.Text);
}
