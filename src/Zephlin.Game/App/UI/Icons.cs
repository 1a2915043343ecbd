/*
 * Holds the shared icons as path strings in SVG syntax, where capital letters take absolute
 * coordinates and small letters relative ones. Each icon is created once, when the class is
 * initialised, and reused by the widgets that show it. Shapes used by several icons are constants
 * that get joined to further strokes. Any piece added to another has to begin with a capital M, or
 * it would start from where the previous stroke ended.
 */
namespace Zephlin.Scripts.UI;

/// <summary>The interface's line drawings, on a 24 grid.</summary>
public static class Icons
{
    /// <summary>
    /// Two half arcs of radius 9, from x = 3 to x = 21 and back, which close into a circle around
    /// (12, 12). A single arc cannot do this, since its start and end would coincide.
    /// </summary>
    private const string Circle = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";
    private const string EyeOutline = "M2.5 12C7 4 17 4 21.5 12 17 20 7 20 2.5 12zM9 12a3 3 0 1 0 6 0a3 3 0 1 0-6 0";

    public static readonly Icon Angle = new("M17 5L4 19h17M12.5 19a8.5 8.5 0 0 0-2.7-6.2");
    public static readonly Icon Antenna = new(
        "M12 21V11.5M10 9.5a2 2 0 1 0 4 0a2 2 0 1 0-4 0M7.8 13.7a6 6 0 0 1 0-8.4M16.2 5.3a6 6 0 0 1 0 8.4M5 16.5a10 10 0 0 1 0-14M19 2.5a10 10 0 0 1 0 14"
    );
    /// <summary>
    /// Filled through the solid flag, so its path has to enclose an area.
    /// </summary>
    public static readonly Icon Arrowhead = new("M22 12L5 3l4 9-4 9z", solid: true);
    /// <summary>
    /// Mirrors Forward about x = 12: the tip is at 14.5 - 7 = 7.5 here and at 9.5 + 7 = 16.5 there.
    /// Change the two together.
    /// </summary>
    public static readonly Icon Back = new("M14.5 5l-7 7 7 7");
    public static readonly Icon Battery = new("M2.5 7h16.5v10H2.5zM21.5 10.5v3M6.5 10v4M10.5 10v4");
    public static readonly Icon Camera = new(
        "M4 4h16v16H4zM7.5 12a4.5 4.5 0 1 0 9 0a4.5 4.5 0 1 0-9 0M12 12h.01M4 12H2M22 12h-2"
    );
    public static readonly Icon Check = new("M4.5 12.5l5 5 10-11");
    public static readonly Icon Chip = new(
        "M6 6h12v12H6zM10 10h4v4h-4zM9.5 6V3M14.5 6V3M9.5 21v-3M14.5 21v-3M6 9.5H3M6 14.5H3M21 9.5h-3M21 14.5h-3"
    );
    public static readonly Icon Close = new("M6 6l12 12M18 6L6 18");
    /// <summary>
    /// Four rotors of radius 3.5 around (6, 6), (18, 6), (6, 18) and (18, 18), each joined by an
    /// arm to a corner of the body between 10 and 14.
    /// </summary>
    public static readonly Icon Drone = new(
        "M2.5 6a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0M14.5 6a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0"
            + "M2.5 18a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0M14.5 18a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0"
            + "M6 6l4 4M18 6l-4 4M6 18l4-4M18 18l-4-4M10 10h4v4h-4z"
    );
    public static readonly Icon Edit = new("M4 20l1-4.5L16.5 4 20 7.5 8.5 19zM14 6.5l3.5 3.5");
    public static readonly Icon Exit = new("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    public static readonly Icon Eye = new(EyeOutline);
    public static readonly Icon EyeCrossed = new(EyeOutline + "M4.5 20L19.5 4");
    public static readonly Icon Flag = new("M6 21V4M6 4h13l-3 4.5 3 4.5H6");
    public static readonly Icon Forward = new("M9.5 5l7 7-7 7");
    public static readonly Icon Gamepad = new(
        "M7 7h10c3 0 4 3 4.7 8 .5 3.5-2.7 4.2-4.2 2L16 15H8l-1.5 2C5 19.2 1.8 18.5 2.3 15 3 10 4 7 7 7z"
            + "M6.5 11h3M8 9.5v3M15 12h.01M17 10h.01"
    );
    public static readonly Icon Group = new(
        "M5.5 8a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0M2.5 20c0-7 13-7 13 0M15.5 4.7a3.5 3.5 0 0 1 0 6.6M18 15c2 .8 3.5 2.4 3.5 5"
    );
    public static readonly Icon Horizon = new(Circle + "M3 12h5.5l3.5 3 3.5-3H21M10 8h4");
    /// <summary>
    /// The h.01 at the end is a line of almost no length that stands for a dot. Other icons here
    /// use it too.
    /// </summary>
    public static readonly Icon Info = new(Circle + "M12 11v5.5M12 7.8h.01");
    public static readonly Icon Net = new(
        "M3 5h18c0 9-4 15-9 15S3 14 3 5zM8.5 5c0 5 .5 10 1.5 14.5M15.5 5c0 5-.5 10-1.5 14.5M3.5 10h17M5.5 15h13"
    );
    public static readonly Icon Pause = new("M8.5 5v14M15.5 5v14");
    public static readonly Icon Play = new("M7 4.5v15L19.5 12z");
    public static readonly Icon Plus = new("M12 5v14M5 12h14");
    public static readonly Icon Profile = new("M8 7.5a4 4 0 1 0 8 0a4 4 0 1 0-8 0M4.5 20.5c0-8 15-8 15 0");
    public static readonly Icon Propeller = new(
        "M10 8a2 2 0 1 0 4 0a2 2 0 1 0-4 0M10 8C7 4.5 2 5 2 7.5S7 10 10 8M14 8c3 3.5 8 3 8 .5S17 6 14 8M12 10v4M8 14h8v6H8z"
    );
    public static readonly Icon Restart = new("M4.5 13a7.6 7.6 0 1 0 2.2-6.4L4 9.2M4 4.5v4.7h4.7");
    public static readonly Icon Settings = new(
        "M4 7h9M18 7h2M4 17h2M11 17h9M13 7a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0M6 17a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0"
    );
    /// <summary>
    /// Three quarters of a circle around (12, 12), from the top clockwise to the left. The open
    /// quarter is what makes the turning visible.
    /// </summary>
    public static readonly Icon Spinner = new("M12 3a9 9 0 1 1-9 9");
    public static readonly Icon Tag = new("M4 4h7.5l9 9-7.5 7.5-9-9zM8.3 8.3h.01");
    public static readonly Icon Target = new("M5 12a7 7 0 1 0 14 0a7 7 0 1 0-14 0M12 2v6M12 16v6M2 12h6M16 12h6");
    public static readonly Icon Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5.5M14 11v5.5");
    public static readonly Icon Trophy = new(
        "M7 4h10v5a5 5 0 0 1-10 0zM7 6H3.5c0 3 1.5 5 4 5M17 6h3.5c0 3-1.5 5-4 5M12 14v6M8 20h8"
    );
    public static readonly Icon Warning = new("M12 3.5L21.5 20h-19zM12 10v4.5M12 17.2h.01");
    public static readonly Icon Wrench = new(
        "M20.5 7.5a5 5 0 0 1-6.7 5L6.5 20A1.8 1.8 0 0 1 4 17.5l7.5-7.3a5 5 0 0 1 5-6.7L14.5 7l2.5 2.5z"
    );
}
