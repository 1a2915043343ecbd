using System.Runtime.CompilerServices;
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Maps.Valley;

/// <summary>
/// The valley's shape and colours. The river falls off a shelf in the north, runs south through the gorge that it has
/// cut there, crosses a meadow at height 0 and ends in a lake. Mountains stand all round.
/// </summary>
internal static class ValleyLand
{
    public const float WaterLevel = -1.5f;
    public const float ShelfHeight = 42;
    public const float FallZ = 306;
    public const float GorgeHalfWidth = 25;
    public const float CliffRun = 5;

    private const float RiverDepth = 4;
    private const float LakeDepth = 9;
    private const float TreeLineHeight = 190;
    private const float SnowLineHeight = 390;

    // Beyond this much of the mountainside there is no water and no knoll to work out.
    private const float FoothillMetres = 150;

    public static readonly Spot Lake = (20, -178);
    public static readonly Vector2 LakeRadii = new(130, 85);
    public static readonly Spot Island = (52, -182);

    private static readonly Color Stone = Color.Hex(0x827E79).WithAlpha(0);
    private static readonly Color Snow = Color.Hex(0xF4F7FC).WithAlpha(0);

    // Just bare enough for no grass to grow, and so patterned half like soil and half like rock.
    private static readonly Color Shingle = Color.Hex(0xB5AB8E).WithAlpha(0.45f);
    private static readonly Color WetShingle = Color.Hex(0x77806A).WithAlpha(0.45f);

    private static readonly Noise Land = new(17);

    public static float RiverX(float z) => 44 + 18 * MathF.Sin((z - 55) / 46);

    /// <summary>Where the shelf breaks off above the meadow.</summary>
    public static float ScarpZ(float x) =>
        112 - 15 * MathF.Sin((x - 62) / 24) * Scalar.SmoothStep(35, 80, MathF.Abs(x - 62));

    /// <summary>The half-width of the scarp: a cliff, except in a wooded gully and where it meets the mountainsides.</summary>
    public static float ScarpRun(float x) =>
        Scalar.Lerp(CliffRun, 110, (MathF.Abs(x) - 185) / 130) + 42 * Hump(x, -135, 36);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float HeightAt(Spot spot)
    {
        var fromRiver = MathF.Abs(spot.X - RiverX(spot.Z));
        var beyond = BeyondFloor(spot);
        var shelf = Shelf(spot, fromRiver);
        if (beyond > FoothillMetres)
            return shelf + Mountains(spot, beyond);

        var fromLake = LakeShare(spot);
        var knolls = Knolls(spot, fromRiver) * Scalar.SmoothStep(FoothillMetres, FoothillMetres / 2, beyond);
        var land = shelf + Scalar.SmoothStep(1, 1.35f, fromLake) * (knolls + Mountains(spot, beyond));

        var narrowing = spot.Z < FallZ ? 1 : 1.5f;
        var river = RiverDepth * Scalar.SmoothStep(15, 5, fromRiver * narrowing) * Scalar.SmoothStep(450, 420, spot.Z);
        var lake = LakeDepth * Scalar.SmoothStep(1.12f, 0.55f, fromLake);
        var island = 12.5f * Scalar.SmoothStep(38, 6, spot.DistanceTo(Island) + 6 * Land.At(spot.X / 17, spot.Z / 17));
        return land + island - MathF.Max(spot.Z > Lake.Z ? river : 0, lake);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color ColorAt(Spot spot, float height, float slope)
    {
        var patches = Land.Fractal(spot.X / 34, spot.Z / 34, 2);
        var grain = Land.At(spot.X / 4, spot.Z / 4);
        var altitude = Scalar.InverseLerp(TreeLineHeight, SnowLineHeight, height);
        var rockiness = Scalar.SmoothStep(0.9f, 1.1f, slope + 0.3f * patches + 0.06f * grain + 0.7f * altitude);
        var land = Color.Lerp(
            TurfAt(spot, height, patches, grain),
            Stone.Shaded(1 + 0.16f * patches + 0.06f * grain),
            rockiness
        );
        if (altitude > 0)
            return Color.Lerp(land, Snow, (height - SnowLineHeight + 70 * patches - 210 * (slope - 0.95f)) / 25);

        var aboveWater = height - WaterLevel - (spot.Z < FallZ - 3 ? 0 : ShelfHeight);
        return Color.Lerp(
            land,
            Color.Lerp(WetShingle, Shingle, aboveWater * 2),
            (1.1f - aboveWater - 0.25f * grain) * 3
        );
    }

    /// <summary>How thickly the forest stands, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float WoodAt(Spot spot, float height)
    {
        var glades = Land.Fractal(spot.X / 110 + 31, spot.Z / 110, 2);
        var uphill = MathF.Max(
            Scalar.SmoothStep(-35, 5, BeyondFloor(spot) + 50 * glades),
            Scalar.SmoothStep(140, 160, spot.Z + 75 * Hump(spot.X, -135, 60))
        );
        return uphill
            * Scalar.SmoothStep(-0.38f, -0.22f, glades)
            * Scalar.SmoothStep(TreeLineHeight + 25, TreeLineHeight - 25, height - 70 * glades);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color TurfAt(Spot spot, float height, float patches, float grain)
    {
        var meadow = Color.Lerp(Color.Hex(0x588840), Color.Hex(0xA6AC54), 0.45f + 0.75f * patches + 0.12f * grain);
        var upland = Color.Lerp(meadow, Color.Hex(0x8A8C56), (height - 120) / 120);
        return height > TreeLineHeight + 100
            ? upland
            : Color.Lerp(upland, Color.Hex(0x3C5832).Shaded(1 + 0.28f * grain), WoodAt(spot, height));
    }

    // 1 on the lake's shore and 0 in its middle.
    private static float LakeShare(Spot spot) =>
        ((spot.Point - Lake.Point) / LakeRadii).Length() + 0.1f * Land.At(spot.X / 45, spot.Z / 45 + 7);

    // Metres from the foot of the mountains; negative on the valley's floor.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float BeyondFloor(Spot spot) =>
        spot.DistanceTo((10, -130), (25, 340)) - Scalar.Lerp(160, 105, (spot.Z - 40) / 200);

    // Level by the river; along its edge it rears into a bluff in the west and sags in the east.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Shelf(Spot spot, float fromRiver)
    {
        var run = ScarpRun(spot.X);
        var beyondScarp = Scalar.SmoothStep(-run, run, spot.Z - ScarpZ(spot.X));
        var besideGorge = Scalar.SmoothStep(GorgeHalfWidth - 4, GorgeHalfWidth + 5, fromRiver);
        var edge = 34 * Hump(spot.X, -48, 62) - 12 * Hump(spot.X, -135, 50) - 20 * Hump(spot.X, 165, 58);
        var height = ShelfHeight + edge * Scalar.SmoothStep(215, 115, spot.Z);
        return height * beyondScarp * MathF.Max(besideGorge, Scalar.InverseLerp(FallZ - 6, FallZ, spot.Z));
    }

    private static float Hump(float x, float middle, float reach) => Scalar.SmoothStep(reach, 0, MathF.Abs(x - middle));

    // The village, the farm and the river's banks are left level, for their paving.
    private static float Knolls(Spot spot, float fromRiver) =>
        (5 + 7 * Land.Fractal(spot.X / 48, spot.Z / 48, 2))
        * Scalar.SmoothStep(52, 100, fromRiver)
        * Scalar.SmoothStep(76, 110, spot.DistanceTo((-62, -8), (-10, -8)))
        * Scalar.SmoothStep(36, 66, spot.DistanceTo((92, -15), (100, -62)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Mountains(Spot spot, float beyond)
    {
        if (beyond <= 0)
            return 0;

        // The flanks are kept round: every ridge on the terrain itself would cost triangles in every view.
        var spurs = 1 + 0.5f * Land.Fractal(spot.X / 330 + 8, spot.Z / 330, 2);
        var flanks = 235 * Scalar.SmoothStep(-60, 560, beyond) * Scalar.SmoothStep(0, 70, beyond) * spurs;
        var rise = Scalar.SmoothStep(430, 1450, beyond);
        var peaks = rise > 0 ? 640 * rise * (0.2f + Crests(spot.X / 620 + 3.3f, spot.Z / 620 + 1.7f)) : 0;

        // Lower to the south, where the sun stands.
        return (flanks + peaks) * Scalar.Lerp(0.6f, 1, (spot.Z + 700) / 700);
    }

    // Noise folded into sharp ridges, from 0 to 1. Each finer layer grows on the heights of the last.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Crests(float x, float z)
    {
        var (sum, weight) = (0f, 0.56f);
        for (var octave = 0; octave < 6; octave++)
        {
            var ridge = 1 - MathF.Abs(Land.At(x, z));
            sum += weight * ridge * ridge;
            weight *= 0.3f + 0.24f * ridge;
            (x, z) = (1.7f * x + 1.2f * z + 4.1f, 1.7f * z - 1.2f * x + 9.7f);
        }

        return sum;
    }
}
