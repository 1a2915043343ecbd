/*
 * Pairs a material with the length that its texture covers, and holds the shared set of such pairs
 * that props are drawn with. PropBuilder.Use makes one current, the shapes drawn under it gather
 * into meshes of that finish, and baking reads its material, tile length and shadow flag. Finishes
 * compare by reference, so props merge only when they use the same instance, and each call to
 * Water gives a batch of its own. Static fields initialise from top to bottom: Paint must stay
 * above Signal and Marking, Concrete above Slabs, and Cascade and Grime above Foam.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>What a surface is made of. The textures are nearly white, so that a prop's own colours tint them.</summary>
public sealed class Finish(Material material, float tileMetres)
{
    public static readonly Finish Paint = new(new() { Texture = Textures.Paint(), Gloss = 0.25f }, 3);
    public static readonly Finish Steel = new(new() { Texture = Textures.RustyPlates(), Gloss = 0.2f }, 6);
    public static readonly Finish Cladding = new(new() { Texture = Textures.Corrugated(), Gloss = 0.2f }, 3);
    public static readonly Finish Concrete = new(new() { Texture = Textures.Concrete() }, 6);
    public static readonly Finish Brick = new(new() { Texture = Textures.Bricks() }, 2.4f);
    public static readonly Finish Wood = new(new() { Texture = Textures.Planks() }, 1.6f);
    public static readonly Finish Rock = new(new() { Texture = Textures.Rock() }, 11);
    public static readonly Finish Glass = new(
        new()
        {
            Texture = Textures.Glass(),
            Gloss = 0.9f,
            DecalLayer = 6,
        },
        0.5f
    );

    public static readonly Finish Cascade = new(
        new()
        {
            Texture = Textures.Streaks(),
            Glow = 0.55f,
            Flow = 0.6f,
            DoubleSided = true,
        },
        14
    );

    /// <summary>Stays bright in the shade: gates and lamps.</summary>
    public static readonly Finish Signal = new(
        Paint.Material with
        {
            Color = Color.White.Shaded(1.12f),
            Glow = 0.72f,
            Gloss = 0,
        },
        3
    );

    public static readonly Finish Netting = new(
        new()
        {
            Texture = Textures.ChainLink(),
            Blending = Blending.Transparent,
            DoubleSided = true,
        },
        0.16f
    );

    // These lie in the plane of what is under them, each above those before it.
    public static readonly Finish Gravel = Decal(Textures.Gravel(), 2.5f, layer: 1);
    /// <summary>
    /// Shares the texture of Concrete, but one repeat covers 8 metres instead of 6.
    /// </summary>
    public static readonly Finish Slabs = Decal(Concrete.Material.Texture!, 8, layer: 2);
    public static readonly Finish Asphalt = Decal(Textures.Asphalt(), 3.5f, layer: 3);
    public static readonly Finish Matting = Decal(Textures.Matting(), 0.4f, layer: 4);
    public static readonly Finish Marking = Decal(Paint.Material.Texture!, 1.5f, layer: 5);
    public static readonly Finish Grime = new(
        new()
        {
            Texture = Textures.Blot(),
            Blending = Blending.Transparent,
            DecalLayer = 6,
        },
        1
    );
    /// <summary>
    /// The copy keeps the blot, the transparent blending and layer 6 of Grime, and so casts no
    /// shadow either.
    /// </summary>
    public static readonly Finish Foam = new(Grime.Material with { Glow = Cascade.Material.Glow }, 1);
    public static readonly Finish Lettering = new(
        new()
        {
            Texture = Alphabet.Texture,
            Blending = Blending.Transparent,
            DecalLayer = 6,
        },
        1
    );

    public Material Material { get; } = material;

    /// <summary>The length that one repeat of the texture covers.</summary>
    public float TileMetres { get; } = tileMetres;

    /// <summary>
    /// Decides more than shadows. PropBuilder darkens the foot of walls only for finishes that cast
    /// them, and pools near, undetailed shapes of the others into one mesh instead of cutting them
    /// into cells.
    /// </summary>
    public bool CastsShadows { get; init; } = material is { DecalLayer: 0, Blending: not Blending.Transparent };

    /// <param name="panorama">The land that it mirrors.</param>
    public static Finish Water(Texture panorama) =>
        new(
            new()
            {
                Texture = panorama,
                IsWater = true,
                Gloss = 1,
            },
            1
        )
        {
            // An object initialiser runs after the property's own, so this wins over the rule
            // based on the material.
            CastsShadows = false,
        };

    private static Finish Decal(Texture texture, float tileMetres, int layer) =>
        new(new() { Texture = texture, DecalLayer = layer }, tileMetres);
}
