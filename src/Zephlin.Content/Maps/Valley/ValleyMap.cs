using System.Runtime.CompilerServices;

namespace Zephlin.Content.Maps.Valley;

/// <summary>
/// A mountain valley on an autumn afternoon. The river runs south just east of the origin, from a waterfall through a
/// bridged gorge to a lake; the village is on its west bank and a farm on its east.
/// </summary>
internal sealed partial class ValleyMap : MapPlan
{
    public const string Key = "Map-Mountain-Valley";

    public override string Id => Key;

    protected override float BoundsMetres => 390;

    protected override Daylight CreateDaylight() =>
        new()
        {
            SunDirection = Vector3.Normalize(new Vector3(-0.66f, 0.56f, -0.5f)),
            SunColor = Color.Hex(0xFFEDCF),
            SunIntensity = 1.1f,
            SkyAmbient = Color.Hex(0xAEC0E0),
            GroundAmbient = Color.Hex(0xA39F90),
            Zenith = Color.Hex(0x2A66C4),
            Horizon = Color.Hex(0xB9D2EE),
            HazeMetres = 2600,
            CloudCover = 0.3f,
        };

    protected override float HeightAt(Spot spot) => ValleyLand.HeightAt(spot);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override Color ColorAt(Spot spot, float height, float slope) => ValleyLand.ColorAt(spot, height, slope);

    protected override void Lay(Site site)
    {
        LayWaters(site);
        LayCliffs(site);
        LayBoulders(site);
        LayCrossings(site);
        LayVillage(site);
        LayFarm(site);
        LayLakeside(site);
        LayTracks(site);
        LayCargo(site);
        LayWoods(site);
        NameViews(site);
    }
}
