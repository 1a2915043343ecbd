namespace Zephlin.Content.Modelling;

/// <summary>Tiling patterns for the world's surfaces. Each call paints anew.</summary>
internal static class Textures
{
    private const int Side = 256;

    private static readonly Noise Stains = new(11);
    private static readonly Noise Grain = new(12);

    /// <summary>Paint on a rendered wall: the stipple of the roller and the wall's unevenness show the last metre.</summary>
    public static Texture Paint() =>
        Grey(
            Side,
            (u, v) =>
                0.95f
                + 0.045f * Stains.Tiled(u, v, 4, 4, 4)
                + 0.05f * Grain.Tiled(u, v, 64, 64, 2)
                + 0.03f * Speckle(u, v, Side)
        );

    /// <summary>
    /// Half a metre of a pane's film of dirt: rain dried in streaks down it, smears and specks of dust. Fine enough to
    /// show a few centimetres from a camera that is about to strike it.
    /// </summary>
    /// <remarks>Half a metre repeated has the grain of a whole one in a quarter of the memory.</remarks>
    public static Texture Glass() =>
        Grey(
            2 * Side,
            (u, v) =>
            {
                var runs = Scalar.SmoothStep(0.1f, 0.6f, Grain.Tiled(u, v, 30, 2, 3));
                var smears = Stains.Tiled(u, v, 3, 3, 3);
                var specks = Scalar.SmoothStep(0.97f, 1, Grain.Hash((int)(u * 150), (int)(v * 150) + 7));
                return 0.9f - 0.06f * runs + 0.05f * smears + 0.1f * specks + 0.02f * Speckle(u, v, 2 * Side);
            }
        );

    /// <summary>Welded plates, with rust running down from the seams.</summary>
    public static Texture RustyPlates() =>
        Texture.Paint(
            2 * Side,
            (u, v) =>
            {
                var (row, along) = ((int)(v * 4), u * 2 + (int)(v * 4) % 2 * 0.5f);
                var seam = MathF.Max(Joint(v * 4, 0.02f), Joint(along, 0.008f));
                var plate = 0.93f + 0.04f * Grain.Hash((int)along % 2, row) + 0.03f * Stains.Tiled(u, v, 6, 6, 3);
                var run = Grain.Tiled(u, v, 40, 4, 2) * 0.6f + Stains.Tiled(u, v, 5, 3, 2) * 0.7f;
                var rust = Scalar.SmoothStep(0.1f, 0.8f, run) * (0.2f + 0.8f * float.Pow(v * 4 % 1, 2));
                return Color.Lerp(Color.White.Shaded(plate - 0.16f * seam), Color.Hex(0xA8703F), rust * 0.7f);
            }
        );

    public static Texture Corrugated() =>
        Grey(
            Side,
            (u, v) =>
                0.88f
                + 0.09f * Math.Clamp(1.8f * MathF.Sin(u * 12 * MathF.Tau), -1, 1)
                + 0.03f * Grain.Hash((int)(u * 3), 0)
                + 0.04f * Stains.Tiled(u, v, 12, 2, 3)
                - 0.1f * Joint(v, 0.006f)
        );

    /// <summary>Four cast panels with joints, pores and stains.</summary>
    public static Texture Concrete() =>
        Grey(
            2 * Side,
            (u, v) =>
                0.87f
                + 0.05f * Grain.Hash((int)(u * 2), (int)(v * 2))
                + 0.09f * Stains.Tiled(u, v, 5, 5, 5)
                + 0.045f * Speckle(u, v, 2 * Side)
                - 0.26f * MathF.Max(Joint(u * 2, 0.008f), Joint(v * 2, 0.008f))
        );

    public static Texture Bricks() =>
        Texture.Paint(
            Side,
            (u, v) =>
            {
                var (row, along) = ((int)(v * 16), u * 6 + (int)(v * 16) % 2 * 0.5f);
                var mortar = MathF.Max(Joint(v * 16, 0.11f), Joint(along, 0.045f));
                var shade = 0.76f + 0.18f * Grain.Hash((int)along % 6, row) + 0.08f * Stains.Tiled(u, v, 4, 4, 4);
                return Color.Lerp(Color.White.Shaded(shade + 0.04f * Speckle(u, v, Side)), new(0.8f, 1, 1), mortar);
            }
        );

    public static Texture Planks() =>
        Grey(
            Side,
            (u, v) =>
                0.8f
                + 0.14f * Grain.Hash(0, (int)(v * 8))
                + 0.1f * Stains.Tiled(u, v, 3, 64, 2)
                - 0.4f * Joint(v * 8, 0.06f)
        );

    public static Texture Asphalt() =>
        Grey(
            2 * Side,
            (u, v) =>
                0.85f
                + 0.04f * Stains.Tiled(u, v, 3, 3, 4)
                + 0.07f * Speckle(u, v, 2 * Side)
                + 0.04f * Speckle(u, v, Side / 2)
        );

    /// <summary>Small rubber tiles: fine enough for a camera that stands a few centimetres above them.</summary>
    public static Texture Matting() =>
        Grey(
            Side,
            (u, v) =>
                0.8f
                + 0.08f * Grain.Hash((int)(u * 4), (int)(v * 4))
                + 0.13f * Speckle(u, v, Side)
                - 0.32f * MathF.Max(Joint(u * 4, 0.035f), Joint(v * 4, 0.035f))
        );

    public static Texture Gravel() =>
        Grey(Side, (u, v) => 0.8f + 0.2f * Grain.Tiled(u, v, 48, 48, 2) + 0.06f * Stains.Tiled(u, v, 4, 4, 2));

    /// <summary>Uneven beds of stone, cracked into blocks and streaked by rain.</summary>
    public static Texture Rock() =>
        Grey(
            2 * Side,
            (u, v) =>
            {
                var rough = Grain.Tiled(u, v, 14, 22, 4);
                var beds = 5 * v + 0.7f * Stains.Tiled(u, v, 2, 5, 2) + 0.07f * rough + 5;
                var blocks = 3 * u + 3 * Grain.Hash((int)beds % 5, 1) + 0.09f * rough;
                var crack =
                    MathF.Max(Joint(beds, 0.03f), 0.7f * Joint(blocks, 0.012f))
                    * Scalar.Clamp01(0.6f + 1.5f * Stains.Tiled(u, v, 7, 7));
                return 0.8f
                    + 0.05f * Grain.Hash((int)(blocks + 3) % 3, (int)beds % 5)
                    + 0.06f * (beds % 1)
                    + 0.15f * rough
                    + 0.06f * Stains.Tiled(u, v, 18, 2)
                    + 0.04f * Speckle(u, v, Side)
                    - 0.26f * crack;
            }
        );

    /// <summary>White water, running along v.</summary>
    public static Texture Streaks() =>
        Texture.Paint(
            Side,
            (u, v) => Color.Lerp(Color.Hex(0x7FB4C0), Color.White, 0.7f + 1.5f * Grain.Tiled(u, v, 22, 2, 4))
        );

    public static Texture Leaves() =>
        Grey(
            Side,
            (u, v) =>
                0.7f + 0.3f * Scalar.SmoothStep(-0.3f, 0.3f, Grain.Tiled(u, v, 22, 22, 2)) + 0.05f * Speckle(u, v, 96)
        );

    /// <summary>One ragged patch that fades out towards the edges. It does not tile.</summary>
    public static Texture Blot() =>
        Texture.Paint(
            128,
            (u, v) =>
                Color.White.WithAlpha(
                    Scalar.SmoothStep(
                        0.4f,
                        0.12f,
                        float.Hypot(u - 0.5f, v - 0.5f) + 0.14f * Stains.Tiled(u, v, 5, 5, 4)
                    )
                ),
            repeats: false
        );

    public static Texture ChainLink() =>
        Texture.Paint(32, (u, v) => Color.White.WithAlpha(MathF.Max(Joint(u + v, 0.09f), Joint(u - v + 1, 0.09f))));

    /// <summary>The terrain's near detail: turf in red and rock in green.</summary>
    public static Texture Ground() =>
        Texture.Paint(
            2 * Side,
            (u, v) =>
            {
                var turf = 0.07f * Stains.Tiled(u, v, 6, 6, 3) + 0.13f * Grain.Tiled(u, v, 56, 56, 2);
                return new Color(0.5f + turf + 0.08f * Speckle(u, v, 2 * Side), 0.5f + 0.3f * Strata(u, v), 0.5f);
            }
        );

    private static float Strata(float u, float v) =>
        MathF.Abs(Stains.Tiled(u, v, 3, 6, 4)) * 1.4f - 0.35f + 0.12f * Speckle(u, v, Side);

    private static Texture Grey(int side, Func<float, float, float> shadeAt) =>
        Texture.Paint(side, (u, v) => Color.White.Shaded(shadeAt(u, v)));

    private static float Speckle(float u, float v, int grains) =>
        Grain.Hash((int)(u * grains), (int)(v * grains)) * 2 - 1;

    // 1 at every whole number, falling to 0 within the width.
    private static float Joint(float position, float width) =>
        Scalar.Clamp01(1.5f - 1.5f * MathF.Abs(position - MathF.Round(position)) / width);
}
