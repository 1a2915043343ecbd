/*
 * Gathers the look of the interface in static values that widgets read directly. Colours and text
 * styles are read-only fields, initialised from top to bottom, so a value built from another must
 * stand below it: Scrim after Ground, the Hud styles after HudOutline. Plain numbers are
 * constants, which lets them serve as default arguments and in other constants, such as
 * ScrollView's BarRoom.
 */
namespace Zephlin.Engine.UI;

/// <summary>Every colour, size and duration of the interface. Sizes are in units of the 1920×1080 reference.</summary>
public static class Theme
{
    public static readonly Color Ground = Color.Hex(0x0E1116);
    public static readonly Color Panel = Color.Hex(0x171C24);
    public static readonly Color Raised = Color.Hex(0x212834);
    public static readonly Color Hovered = Color.Hex(0x2C3545);
    public static readonly Color Line = Color.Hex(0x323C4D);
    public static readonly Color Text = Color.Hex(0xF2F5F9);
    public static readonly Color QuietText = Color.Hex(0x93A0B4);
    public static readonly Color Accent = Color.Hex(0xFF8800);
    public static readonly Color AccentHovered = Color.Hex(0xFFA033);
    public static readonly Color AccentWash = Color.Hex(0x3A2C1C);
    public static readonly Color Success = Color.Hex(0x3DDC84);
    public static readonly Color Danger = Color.Hex(0xFF5252);
    public static readonly Color DangerWash = Color.Hex(0x42232B);
    public static readonly Color Scrim = Ground.WithAlpha(0.72f);
    public static readonly Color Selection = Accent.WithAlpha(0.4f);
    public static readonly Color HudLine = Text.WithAlpha(0.55f);
    public static readonly Color HudShade = Color.Black.WithAlpha(0.22f);
    public static readonly Color HudOutline = Color.Black.WithAlpha(0.8f);

    /// <summary>
    /// TextStyle derives the line height by rounding the size × 1.34: 72 gives 96, and 24 gives 32.
    /// A new size therefore changes the height of every label that uses the style.
    /// </summary>
    public static readonly TextStyle Display = new(Typeface.Strong, 72);
    public static readonly TextStyle Title = new(Typeface.Strong, 44);
    public static readonly TextStyle Heading = new(Typeface.Strong, 32);
    public static readonly TextStyle Strong = new(Typeface.Strong, 24);
    public static readonly TextStyle Body = new(Typeface.Regular, 24);
    public static readonly TextStyle Small = new(Typeface.Regular, 20);
    public static readonly TextStyle SmallStrong = new(Typeface.Strong, 20);
    public static readonly TextStyle Number = new(Typeface.Mono, 24);
    public static readonly TextStyle LargeNumber = new(Typeface.Mono, 56);
    public static readonly TextStyle HudText = new(Typeface.Strong, 22) { Outline = HudOutline };
    public static readonly TextStyle HudHeading = new(Typeface.Strong, 36) { Outline = HudOutline };
    public static readonly TextStyle HudNumber = new(Typeface.Mono, 40) { Outline = HudOutline };

    /// <summary>
    /// A Vector2 cannot be a constant, so this one is a read-only field.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>
    /// Constants are compiled into the code that uses them, so assemblies built against this one
    /// must be rebuilt when a value changes.
    /// </summary>
    public const float Corner = 10;
    public const float LineWidth = 2;
    public const float ControlHeight = 64;
    public const float IconSize = 28;
    public const float LargeIconSize = 40;
    /// <summary>
    /// The f keeps the division from being done in integers, which would give 1 instead of about
    /// 1.78.
    /// </summary>
    public const float PictureAspect = 16f / 9;
    public const float PageMargin = 56;
    public const float DialogWidth = 720;
    /// <summary>
    /// ScrollView adds Gap.Small to this for the room it takes from its content, so a wider bar
    /// also narrows what is beside it.
    /// </summary>
    public const float ScrollBarWidth = 6;
    /// <summary>
    /// Canvas units per notch: 3 notches scroll 360.
    /// </summary>
    public const float WheelStep = 120;

    /// <summary>How far a pointer may wander before a press becomes a drag.</summary>
    public const float DragThreshold = 12;
    public const float GlowStrength = 0.16f;
    public const float DisabledOpacity = 0.4f;

    public const float HoverSeconds = 0.1f;
    public const float TooltipDelaySeconds = 0.4f;
    public const float CaretBlinkSeconds = 0.55f;
    public const float DoubleClickSeconds = 0.35f;
}
