/*
 * Names the tints that props hand to PropBuilder.Use next to a Finish, which supplies the texture
 * that the tint colours. The colour is painted on the shapes and is no part of the key that sorts
 * them into meshes, so one more colour costs no extra mesh.
 */
namespace Zephlin.Content.Props;

/// <summary>The colours that props share, so that the maps look like one world.</summary>
internal static class Palette
{
    public static readonly Color White = Color.Hex(0xF1F0EA);
    public static readonly Color Cream = Color.Hex(0xE9DCBC);
    public static readonly Color Silver = Color.Hex(0xC6CCD0);
    /// <summary>
    /// Some props derive shades from this, such as the floors of the ruined hall at 0.92, and they
    /// follow any change here.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xC4C0B6);
    public static readonly Color Grey = Color.Hex(0x8D949A);
    public static readonly Color Slate = Color.Hex(0x56616D);
    public static readonly Color Asphalt = Color.Hex(0x6B6D72);
    public static readonly Color Black = Color.Hex(0x25272B);
    public static readonly Color Window = Color.Hex(0x2F4A60);
    public static readonly Color Red = Color.Hex(0xCF4234);
    public static readonly Color Brick = Color.Hex(0xB8694E);
    public static readonly Color Rust = Color.Hex(0x8F5236);
    public static readonly Color Orange = Color.Hex(0xFF8800);
    public static readonly Color Yellow = Color.Hex(0xF0C030);
    public static readonly Color Timber = Color.Hex(0xB58C5E);
    public static readonly Color Green = Color.Hex(0x4F8560);
    public static readonly Color Teal = Color.Hex(0x3F9496);
    public static readonly Color Blue = Color.Hex(0x3A72B4);
}
