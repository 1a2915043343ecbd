using System.Runtime.CompilerServices;
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Maps.ChemicalPlant;

/// <summary>
/// An idle chemical works in late sun. Two roads cross at the origin: the ruined hall and the cooling tower are to the
/// north-west, the columns to the north-east, the tank farm to the south-east and the containers to the south-west.
/// </summary>
internal sealed partial class ChemicalPlantMap : MapPlan
{
    public const string Key = "Map-Chemical-Plant";

    private const float RailwayZ = -108;

    private static readonly Noise Land = new(8);
    private static readonly Vector2 WallCorner = new(170, 150);

    public override string Id => Key;

    protected override float BoundsMetres => 260;

    protected override Daylight CreateDaylight() =>
        new()
        {
            SunDirection = Vector3.Normalize(new Vector3(-0.72f, 0.36f, -0.6f)),
            SunColor = Color.Hex(0xFFCE96),
            SunIntensity = 1.15f,
            SkyAmbient = Color.Hex(0xA8B0CC),
            GroundAmbient = Color.Hex(0xA8927C),
            Zenith = Color.Hex(0x4A72B0),
            Horizon = Color.Hex(0xF0CFAA),
            HazeMetres = 1200,
            CloudCover = 0.45f,
        };

    protected override float HeightAt(Spot spot)
    {
        var outside = OutsideWall(spot);
        var hills =
            46 * Scalar.SmoothStep(25, 380, outside) * (0.55f + 0.7f * Land.Fractal(spot.X / 220, spot.Z / 220, 3));
        var ridges =
            170
            * Scalar.SmoothStep(450, 1800, outside)
            * (0.6f + 0.7f * Land.Fractal(spot.X / 600 + 5, spot.Z / 600, 3));
        var cutting = Scalar.SmoothStep(16, 110, MathF.Abs(spot.Z - RailwayZ));
        return hills * cutting + ridges * Scalar.SmoothStep(750, 1100, spot.Point.Length());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override Color ColorAt(Spot spot, float height, float slope)
    {
        var patches = Land.Fractal(spot.X / 24, spot.Z / 24, 3);
        var grass = Color.Lerp(Color.Hex(0x75884A), Color.Hex(0xA8A05C), 0.5f + patches);
        var outside = OutsideWall(spot);
        return outside > 0
            ? Color.Lerp(
                grass,
                Color.Hex(0x364C2E).Shaded(1 + 0.3f * Land.At(spot.X / 5, spot.Z / 5)),
                1.5f * WoodAt(spot)
            )
            : Color.Lerp(
                grass,
                Color.Hex(0x9E907A),
                Scalar.SmoothStep(-0.05f, 0.3f, Land.Fractal(spot.X / 13 + 70, spot.Z / 13, 3))
            );
    }

    protected override void Lay(Site site)
    {
        LayRoads(site);
        LayPipes(site);
        LayPowerHouse(site);
        LayProcessUnit(site);
        LayTankFarm(site);
        LayContainerYard(site);
        LayRailway(site);
        LayTracks(site);
        LayCargo(site);
        LaySurroundings(site);
        NameViews(site);
    }

    // Metres beyond the wall; 0 inside it.
    private static float OutsideWall(Spot spot) =>
        Vector2.Max(Vector2.Abs(spot.Point) - WallCorner, Vector2.Zero).Length();

    private static float WoodAt(Spot spot) =>
        Scalar.SmoothStep(-0.1f, 0.1f, Land.Fractal(spot.X / 150 + 20, spot.Z / 150, 2))
        * Scalar.SmoothStep(8, 35, OutsideWall(spot));
}
