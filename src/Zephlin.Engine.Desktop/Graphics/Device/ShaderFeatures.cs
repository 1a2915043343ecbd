namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>
/// The optional parts of a shader, each a macro in capitals. They are compiled in rather than branched on, because a
/// software driver runs both sides of every branch.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Cutout = 2,
    Glossy = 4,
    Shadowed = 8,
    Soft = 16,
    Detailed = 32,
    Cliffs = 64,
    Water = 128,
    OwnDepth = 256,
}
