using Zephlin.Content.Props;

namespace Zephlin.Content.Maps.ChemicalPlant;

internal sealed partial class ChemicalPlantMap
{
    private const float RoadWidth = 8;

    private static readonly Spot Hall = (-70, 45);
    private static readonly Spot Tower = (-62, 114);
    private static readonly Color Ballast = Color.Hex(0x9C948A);
    private static readonly Color Slabs = Color.Hex(0xB4AEA2);
    private static readonly Color[] Liveries =
    [
        Palette.Rust,
        Palette.Blue,
        Palette.Teal,
        Palette.Red,
        Palette.Cream,
        Palette.Green,
        Palette.Orange,
    ];

    private static void LayRoads(Site site)
    {
        var (x, z) = (WallCorner.X, WallCorner.Y);
        Street(site, (0, -z - 20), (0, RailwayZ - 8));
        Street(site, (0, RailwayZ - 8), (0, -86), hasCentreLine: false);
        Street(site, (0, -86), (0, -RoadWidth / 2));
        Street(site, (0, RoadWidth / 2), (0, 92));
        Street(site, (-x + 8, 0), (x - 8, 0));
        site.Ground.Stain(Ballast, (0, -z - 20), (-40, -330), 5);
        site.RunThrough(Fixtures.ConcreteFence, (7, -z), (x, -z), (x, RailwayZ - 9));
        site.RunThrough(Fixtures.ConcreteFence, (x, RailwayZ + 9), (x, z), (-x, z), (-x, RailwayZ + 9));
        site.RunThrough(Fixtures.ConcreteFence, (-x, RailwayZ - 9), (-x, -z), (-7, -z));
        site.Row(Fixtures.Floodlight(height: 9), (-6.5f, -140), (-6.5f, -56), count: 3, turn: -90);
        site.Row(Fixtures.Floodlight(height: 9), (-150, -6), (-40, -6), count: 3, turn: 180);

        site.Pave(Finish.Slabs, Slabs, (-62, -146), (-4, -120));
        site.Place(Buildings.Block(32, 12, storeys: 3, Finish.Brick, Palette.Cream), (-42, -134));
        site.Place(Buildings.Block(7, 7, storeys: 1, Finish.Brick, Palette.Brick), (11, -143));
        site.Place(Fixtures.Signboard("ХИМЗАВОД", Palette.Red), (-14, -154));
        site.Place(Vehicles.Car(Palette.White), (-18, -128), turn: 90);
        site.Place(Vehicles.Car(Palette.Red), (-18, -135), turn: 84);

        site.Pave(Finish.Slabs, Slabs, (-14, -34), (-4, -20));
        site.Pad((-9, -27), radius: 2.5f, heading: 12);
        site.Spawn("sandbox", (-9, -27), heading: 12);
        site.Spawn("default", (-9, -27), heading: 12);
        site.AirSpawn("air", (-9, -27), height: 22, heading: 12);
    }

    private static void Street(Site site, Spot from, Spot to, bool hasCentreLine = true)
    {
        site.Road(Finish.Gravel, Ballast, from, to, RoadWidth + 2.5f);
        site.Road(Finish.Asphalt, Palette.Asphalt, from, to, RoadWidth);
        if (hasCentreLine)
            site.Dashes(Palette.Cream, from, to, width: 0.16f, dash: 3);
    }

    private static void LayPipes(Site site)
    {
        site.Run(Industry.PipeRack(height: 7.5f), from: (-145, 12), to: (145, 12));
        site.Run(Industry.PipeRack(height: 11, tiers: 2), from: (11, -85), to: (11, 85));
        site.Run(Industry.PipeRack(height: 4), from: (45, -15), to: (135, -15));
        site.Run(Industry.PipeRack(height: 9, tiers: 2), from: (-108, 72), to: (-18, 72));
        site.Run(Industry.PipeRack(height: 5), from: (-150, -92), to: (-150, -22));
        site.Run(Industry.PipeRack(height: 6), from: (24, 82), to: (144, 82));
    }

    private static void LayPowerHouse(Site site)
    {
        site.Pave(Finish.Slabs, Slabs.Shaded(0.9f), (-108, 27), (-4, 63));
        site.Grime((-102, 32), (-10, 58), count: 26);
        site.Place(Ruins.Hall, Hall);
        site.PaveDisc(Finish.Slabs, Slabs.Shaded(0.85f), Tower, 30);
        site.Place(Industry.CoolingTower, Tower);

        site.Pave(Finish.Gravel, Ballast, (-162, 20), (-112, 140));
        site.Place(Buildings.Block(26, 22, storeys: 5, Finish.Brick, Palette.Brick), (-140, 122));
        site.Run(Industry.Gallery(startHeight: 4, endHeight: 19), from: (-146, 48), to: (-146, 104));
        site.Row(Vessels.Silo(3.6f, 22), (-124, 80), (-124, 98), count: 3);
        site.Place(Stores.Culverts, (-152, 30), turn: 70);
        site.Place(Vehicles.Truck(Palette.Blue), (-128, 66), turn: 20);

        site.Pave(Finish.Slabs, Slabs, (-16, 92), (52, 142));
        site.Place(Industry.Chimney(height: 92, radius: 4.6f), (4, 104));
        site.Place(Industry.Chimney(height: 74, radius: 4), (32, 104));
        site.Place(Buildings.Block(44, 14, storeys: 3, Finish.Concrete, Palette.Cream), (18, 131));
        var flue = Industry.Duct(1.3f, Palette.Rust, new(0, 7, 21), new(0, 7, 12), new(0, 16, 12), new(0, 16, 0));
        site.Row(flue, (4, 104), (32, 104), count: 2);
    }

    private static void LayProcessUnit(Site site)
    {
        site.Pave(Finish.Slabs, Slabs, (6, 17), (92, 77));
        (float X, float Radius, float Height, Color Color)[] columns =
        [
            (42, 2.2f, 40, Palette.Silver),
            (55, 2.8f, 50, Palette.White),
            (68, 1.8f, 33, Palette.Cream),
            (80, 2.2f, 26, Palette.Teal),
        ];
        foreach (var (x, radius, height, color) in columns)
        {
            site.Place(Vessels.Column(radius, height, color), (x, 27));
            site.Place(Industry.Duct(0.3f, Palette.Yellow, new(0, 14, 0), new(0, 14, -15), new(0, 7.8f, -15)), (x, 27));
        }

        site.Place(Industry.Duct(0.5f, Palette.Red, new(0, 21, 0), new(38, 21, 0)), (42, 27));
        site.Place(Industry.ProcessFrame(baysAcross: 4, baysDeep: 2, storeys: 4), (48, 64));
        site.Place(Industry.Duct(0.6f, Palette.Silver, new(0, 35, 0), new(0, 35, 33), new(0, 24, 33)), (55, 27));
        site.Row(Vessels.Drum(1.8f, 12, Palette.White), (74, 68), (86, 68), count: 3);
        site.Place(Stores.Barrels(Palette.Yellow), (24, 56));
        site.Place(Stores.Crates, (40, 61));
        site.Grime((14, 24), (86, 70), count: 24);

        site.Pave(Finish.Gravel, Ballast, (92, 22), (150, 77));
        site.Row(Vessels.SphereTank(7.5f), (106, 36), (130, 36), count: 2);
        site.Row(Vessels.SphereTank(7.5f), (106, 68), (130, 68), count: 2);

        site.Pave(Finish.Slabs, Slabs, (62, 90), (112, 136));
        site.Place(Hangars.Gabled(width: 24, length: 36, Palette.Teal, "7"), (86, 112), turn: 90);
        site.PaveDisc(Finish.Gravel, Ballast, (140, 120), 11);
        site.Place(Industry.FlareStack(height: 56), (140, 120));
    }

    private static void LayTankFarm(Site site)
    {
        site.Pave(Finish.Gravel, Ballast.Shaded(1.1f), (20, -90), (150, -8));
        site.Pave(Finish.Slabs, Slabs, (4, -55), (150, -47));
        foreach (var (x, number) in Structures.Bays(120, 4).Zip(["1", "2", "3", "4"]))
        {
            site.Place(Vessels.StorageTank(radius: 9, height: 15, Palette.Blue, number), (88 + x, -34));
            site.Place(
                Industry.Duct(0.35f, Palette.Teal, new(3, 8, 8), new(3, 8, 19), new(3, 4.3f, 19)),
                (88 + x, -34)
            );
        }

        foreach (var (x, number) in Structures.Bays(114, 3).Zip(["5", "6", "7"]))
            site.Place(Vessels.StorageTank(radius: 12, height: 11, Palette.Red, number), (86 + x, -72));
        site.Place(Industry.Duct(0.5f, Palette.Yellow, new(0, 6, 0), new(76, 6, 0)), (48, -72));
        site.Grime((24, -52), (146, -50), count: 10);
        site.Run(Fixtures.WireFence, (20, -91), (150, -91));
        site.Place(Vehicles.Tanker(Palette.Red), (70, -6.5f), turn: 90);
    }

    private static void LayContainerYard(Site site)
    {
        site.Pave(Finish.Slabs, Slabs, (-140, -96), (-28, -14));

        // Stack heights, north at the top; 'o' is one open container. The sprint runs down the empty row.
        string[] yard = ["..21o", "..322", "..13.", ".....", ".....", ".....", "23o21", "32.32", "12..1"];
        foreach (var (row, stacks) in yard.Index())
        foreach (var (column, stack) in stacks.Index())
            site.Place(Stack(stack), (-106 + 14 * column, -37 - 3.8f * row), turn: 90);

        site.Place(Industry.GantryCrane(span: 44, height: 16), (-71, -52));
        site.Grime((-134, -90), (-34, -20), count: 40);
        foreach (var side in Structures.BothSides)
        {
            site.Line(Palette.Yellow, (-114, -52 + side * 5.5f), (-40, -52 + side * 5.5f), 0.2f);
            site.Line(Palette.Rust, (-118, -52 + side * 22), (-34, -52 + side * 22), 0.5f);
        }

        site.Row(Vessels.Silo(3.2f, 18), (-106, -20), (-82, -20), count: 4);
        site.Place(
            Industry.Duct(0.45f, Palette.Teal, new(0, 18, 0), new(0, 22, 0), new(0, 22, 32), new(0, 7.8f, 32)),
            (-90, -20)
        );
        site.Place(Stores.Culverts, (-56, -21), turn: 90);
        site.Place(Stores.Container(Palette.Yellow, open: true), (-126, -84), turn: 30);
        site.Place(Vehicles.Truck(Palette.Green), (-40, -82), turn: -70);
        site.Place(Stores.Crates, (-130, -70));
        site.Place(Stores.Barrels(Palette.Blue), (-126, -74));
        site.Place(Stores.Barrels(Palette.Red), (-34, -66));
        site.Place(Fixtures.Floodlight(height: 18), (-136, -52), turn: -90);

        static Prop Stack(char stack) =>
            prop =>
            {
                var count = stack switch
                {
                    '.' => 0,
                    'o' => 1,
                    _ => stack - '0',
                };
                for (var level = 0; level < count; level++)
                {
                    var container = Stores.Container(
                        Liveries[prop.Random.Next(Liveries.Length)],
                        open: stack == 'o' || level == 2
                    );
                    prop.Put(container, 0, level * (Stores.ContainerSize.Y - 0.04f), prop.Random.NextSingle() * 0.4f);
                }
            };
    }

    private static void LayRailway(Site site)
    {
        const float end = 620;
        site.Road(Finish.Gravel, Ballast, (-end, RailwayZ + 3), (end, RailwayZ + 3), 5);
        site.Road(Finish.Gravel, Ballast, (-150, RailwayZ - 2.5f), (160, RailwayZ - 2.5f), 6);
        site.Run(Railway.Track, (-end, RailwayZ + 3), (end, RailwayZ + 3));
        site.Run(Railway.Track, (-148, RailwayZ - 3), (158, RailwayZ - 3));
        site.KeepTreesFrom((-end, RailwayZ), (end, RailwayZ));

        Train(
            24,
            RailwayZ + 3,
            Railway.Shunter,
            Railway.TankWagon(Palette.Slate),
            Railway.TankWagon(Palette.Yellow),
            Railway.TankWagon(Palette.White),
            Railway.TankWagon(Palette.Slate)
        );
        Train(
            84,
            RailwayZ - 3,
            Railway.TankWagon(Palette.Rust),
            Railway.TankWagon(Palette.White),
            Railway.TankWagon(Palette.Teal)
        );
        Train(
            -110,
            RailwayZ + 3,
            Railway.BoxWagon(Palette.Brick),
            Railway.BoxWagon(Palette.Green),
            Railway.BoxWagon(Palette.Rust),
            Railway.BoxWagon(Palette.Brick)
        );

        void Train(float x, float z, params Prop[] wagons)
        {
            foreach (var (index, wagon) in wagons.Index())
                site.Place(wagon, (x + index * Railway.WagonMetres, z), turn: 90);
        }
    }

    private static void LaySurroundings(Site site)
    {
        site.Run(Industry.PowerLine, (-196, -280), (-196, 320));
        site.KeepTreesFrom((-196, -280), (-196, 320));
        for (var i = 0; i < 4; i++)
            site.Place(
                Buildings.Block(40, 13, storeys: 5, Finish.Concrete, i % 2 == 0 ? Palette.Cream : Palette.White),
                (330 + 56 * i, RailwayZ - 26)
            );

        var autumn = Trees.GoldenBirch;
        site.TreeLine(Trees.Poplar, (24, -140), (160, -140), spacing: 10);
        site.TreeLine(autumn, (-160, -138), (-72, -132), spacing: 9);
        site.TreeLine(Trees.Bush, (-164, -90), (-164, 10), spacing: 9);
        site.Wood(autumn, 220, spacing: 11, spot => OutsideWall(spot) == 0 ? 0.3f * Margin(spot) : 0, scale: 0.8f);
        site.Wood(Trees.Bush, 220, spacing: 8, spot => OutsideWall(spot) == 0 ? 0.25f * Margin(spot) : 0);
        site.Wood(Trees.Spruce, 500, spacing: 17, WoodAt, scale: 1.25f);
        site.Wood(autumn, 420, spacing: 24, spot => 0.7f * WoodAt(spot), scale: 1.3f);

        // Self-sown growth keeps to the strip inside the wall.
        static float Margin(Spot spot) => MathF.Abs(spot.X) > 152 || MathF.Abs(spot.Z) > 120 ? 1 : 0;
    }
}
