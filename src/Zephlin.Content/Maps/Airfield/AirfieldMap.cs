/*
 * Gives the airfield its light, the height and colour of its land, and the order in which its
 * parts are laid. OutsideFence drives most of the land: it is 0 within the fence, which keeps the
 * field flat apart from the pond, and its growth outside brings in hills, crops and woods.
 * HeightAt and ColorAt have to agree on the pond, and ColorAt shares WoodAt with the tree
 * planting, so that dark ground lies under the trees.
 */
using System.Runtime.CompilerServices;
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Maps.Airfield;

/// <summary>
/// A club airfield on a clear morning. The main pad is at the origin with 60 m of clear, level ground round it; the
/// runway and the hangars lie to the north of it, the gate courses to the west, south and east.
/// </summary>
public sealed partial class AirfieldMap : MapPlan
{
    public const string Key = "TestScene";

    private const float PondRadius = 30;
    private const float PondLevel = -0.7f;

    private static readonly Noise Land = new(3);
    private static readonly Spot Pond = (-150, -128);
    /// <summary>
    /// Half the fenced rectangle, which is centred on the origin; Y stands for z.
    /// </summary>
    private static readonly Vector2 FenceCorner = new(205, 185);
    private static readonly Color[] Crops =
    [
        Color.Hex(0xC9B866),
        Color.Hex(0x7FA04A),
        Color.Hex(0x9CB055),
        Color.Hex(0x6A9442),
        Color.Hex(0xB5B55E),
    ];

    public override string Id => Key;

    protected override float BoundsMetres => 300;

    protected override Daylight CreateDaylight() =>
        new()
        {
            SunDirection = Vector3.Normalize(new Vector3(0.62f, 0.58f, -0.53f)),
            SunColor = Color.Hex(0xFFF1D8),
            GroundAmbient = Color.Hex(0x8E917E),
            HazeMetres = 1300,
            CloudCover = 0.35f,
        };

    protected override float HeightAt(Spot spot)
    {
        var outside = OutsideFence(spot);
        var swell = 0.55f + 0.6f * Land.Fractal(spot.X / 260, spot.Z / 260, 3);
        var hills = 42 * Scalar.SmoothStep(12, 380, outside) * swell;
        var ridges =
            210
            * Scalar.SmoothStep(450, 1900, outside)
            * (0.6f + 0.7f * Land.Fractal(spot.X / 700 + 9, spot.Z / 700, 3));
        // The noise bends the shoreline. The bed starts to sink at a shore value of 32, passes
        // PondLevel near 26 and is 2.4 m deep from 16 inwards.
        var shore = spot.DistanceTo(Pond) + 7 * Land.At(spot.X / 22, spot.Z / 22);
        return hills + ridges - 2.4f * Scalar.SmoothStep(PondRadius + 2, PondRadius - 14, shore);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override Color ColorAt(Spot spot, float height, float slope)
    {
        var patches = Land.Fractal(spot.X / 30, spot.Z / 30, 3);
        var outside = OutsideFence(spot);
        if (outside > 0)
        {
            // The weight is 0 at 20 m beyond the fence and 1 at 40 m. Nearer or farther it leaves
            // that range, so the blend counts on Lerp to limit it.
            var open = Color.Lerp(Color.Hex(0x7C9C4A), CropAt(spot), outside / 20 - 1);
            return Color
                .Lerp(open, Color.Hex(0x2F5030).Shaded(1 + 0.3f * Land.At(spot.X / 5, spot.Z / 5)), 1.5f * WoodAt(spot))
                .Shaded(1 + 0.1f * patches);
        }

        // Mowing stripes, light and dark by turns, 9 m each. Tripling the sine before the clamp
        // gives flat bands with short soft edges.
        var stripe = Math.Clamp(3 * MathF.Sin(spot.X * MathF.Tau / 18), -1, 1);
        var lawn = Color
            .Lerp(Color.Hex(0x628C42), Color.Hex(0x8AA352), 0.45f + 0.8f * patches)
            .Shaded(1 + 0.045f * stripe);
        // Goes from lawn at height 0 to bare bank at the waterline: a height of -0.35 gives 0.5.
        return Color.Lerp(lawn, Color.Hex(0xB8A878), -height / -PondLevel);
    }

    /// <summary>
    /// LayClub and LayCountryside both draw from site.Random, so swapping steps can alter how cars
    /// and bales lie.
    /// </summary>
    protected override void Lay(Site site)
    {
        LayRunway(site);
        LayMainPad(site);
        LayHangars(site);
        LayClub(site);
        LayTracks(site);
        LayExercises(site);
        LayCargo(site);
        LayInfield(site);
        LayCountryside(site);
        NameViews(site);
    }

    // Metres beyond the fence; 0 inside it.
    private static float OutsideFence(Spot spot) =>
        Vector2.Max(Vector2.Abs(spot.Point) - FenceCorner, Vector2.Zero).Length();

    /// <summary>
    /// The distance term adds 0.1 at 900 m, so woods grow denser far out; the second factor keeps
    /// them at least 15 m from the fence.
    /// </summary>
    private static float WoodAt(Spot spot) =>
        Scalar.SmoothStep(0.02f, 0.16f, Land.Fractal(spot.X / 170 + 40, spot.Z / 170, 2) + spot.Point.Length() / 9000)
        * Scalar.SmoothStep(15, 40, OutsideFence(spot));

    private static Color CropAt(Spot spot)
    {
        var across = (spot.X + 0.3f * spot.Z) / 130;
        var along = (spot.Z - 0.3f * spot.X) / 90;
        // The slanted grid cell picks the crop, so a whole field has one colour. Hash has to stay
        // below 1, or the index would run past the last crop.
        var crop = Crops[(int)(Land.Hash((int)MathF.Floor(across), (int)MathF.Floor(along)) * Crops.Length)];
        // Distance to the nearest field border in parts of a cell. Times 30 below, it leaves a
        // green strip over the outer thirtieth of each side.
        var edge = MathF.Min(MathF.Abs(across - MathF.Round(across)), MathF.Abs(along - MathF.Round(along)));
        return Color.Lerp(Color.Hex(0x5A7E3C), crop.Shaded(1 + 0.03f * MathF.Sin(along * 90)), edge * 30);
    }
}
