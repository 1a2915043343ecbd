/*
 * Fills the asset table with the drone, its assembly view and the part models, each under a text
 * key. The numbers here are the parts' measures, which the model classes turn into meshes. The
 * model objects are made at once, but AddTo passes on their Create methods without calling them.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>The model of every part, under the key that the catalog gives as its <c>PrefabId</c>.</summary>
internal static class DroneModels
{
    public static void AddTo(AssetTable table)
    {
        // These two functions return a plain SceneObject and so go through AddTemplate, while the
        // parts' methods return a finished Template and go through Add.
        table.AddTemplate(DroneSpawner.DRONE_ASSET_KEY, DroneMain.Build);
        table.AddTemplate(
            DroneSpawner.DRONE_ASSEMBLY_VIEW_KEY,
            () => new SceneObject("Assembly").Add<DroneAssemblyView>().Object
        );

        table.Add("frame_sparrow", new SparrowFrame().Create);
        table.Add("frame_swift", new SwiftFrame().Create);
        table.Add("frame_mule", new MuleFrame().Create);
        table.Add("frame_bumblebee", new BumblebeeFrame().Create);

        // The second number agrees with half the propeller size in the key, in millimetres: 5
        // inches are 127, and half of that is 63.5. The key with 35 stands for 3.5 inches, or
        // about 44, which turns inside the 46 of BumblebeeFrame's duct.
        table.Add("motor_9_cargo", new MotorModel(17, 114, Blades: 2, Steel, Ivory) { Chord = 0.21f }.Create);
        table.Add("motor_7_cruise", new MotorModel(15, 89, Blades: 3, Ivory, Blue) { Chord = 0.19f }.Create);
        table.Add("motor_5_freestyle", new MotorModel(13.5f, 63.5f, Blades: 3, Steel, Orange).Create);
        table.Add("motor_5_race", new MotorModel(14, 63.5f, Blades: 4, Graphite, Red) { Sweep = 0.22f }.Create);
        table.Add("motor_35_duct", new MotorModel(10, 44, Blades: 5, Gold, Yellow) { Chord = 0.32f }.Create);
        table.Add("motor_3_trainer", new MotorModel(9, 38, Blades: 3, Blue, Cyan) { Chord = 0.32f }.Create);
        table.Add("motor_3_sport", new MotorModel(9.5f, 38, Blades: 4, Violet, Violet) { Sweep = 0.2f }.Create);

        // The first number is the width of the case. At 14, the last camera is just as wide as
        // BumblebeeFrame's MaxCameraWidth.
        table.Add("camera_survey", new CameraModel(22, LensRadius: 9, TiltDegrees: 0, Ivory, Blue).Create);
        table.Add("camera_race", new CameraModel(19, LensRadius: 7, TiltDegrees: 25, Red, Steel).Create);
        table.Add("camera_nano", new CameraModel(14, LensRadius: 5, TiltDegrees: 10, Graphite, Gold).Create);

        // The first number is printed on the pack, so keep it equal to the one in the key. The
        // size is width, height and length; the last two packs, 62 and 54 long, are within
        // BumblebeeFrame's MaxBatteryLength of 65.
        table.Add("battery_5000", new BatteryModel(5000, new(50, 46, 140), Cells: 6, Graphite, Ivory).Create);
        table.Add("battery_3000", new BatteryModel(3000, new(44, 34, 108), Cells: 4, Ivory, Green).Create);
        table.Add("battery_1300", new BatteryModel(1300, new(35, 32, 74), Cells: 4, Graphite, Orange).Create);
        table.Add("battery_1800", new BatteryModel(1800, new(36, 36, 92), Cells: 4, Graphite, Red).Create);
        table.Add("battery_850", new BatteryModel(850, new(30, 24, 62), Cells: 4, Graphite, Lime).Create);
        table.Add("battery_650", new BatteryModel(650, new(27, 20, 54), Cells: 3, Ivory, Blue).Create);

        // The antennas have no settings, so their static methods are passed directly.
        table.Add("antenna_cap", AntennaModels.Cap);
        table.Add("antenna_dipole", AntennaModels.Dipole);
        table.Add("antenna_clover", AntennaModels.Clover);

        // The first number is the board's width, which scales the height as well: at 24, a storey
        // is 4.8 high instead of 6.
        table.Add("controller_cargo", new ControllerModel(44, Boards: 2, Ivory) { HasHeatSink = true }.Create);
        table.Add("controller_sport", new ControllerModel(32, Boards: 2, Red).Create);
        table.Add("controller_trainer", new ControllerModel(24, Boards: 1, Green).Create);
        table.Add("controller_radio", new ControllerModel(24, Boards: 2, Blue).Create);
        table.Add("controller_stunt", new ControllerModel(32, Boards: 1, Violet) { HasHeatSink = true }.Create);

        table.Add("net_cargo", new NetModel(Capacity: 2, HoopRadius: 120, BagRadius: 540, Orange).Create);
        table.Add("net_light", new NetModel(Capacity: 1, HoopRadius: 70, BagRadius: 350, Lime).Create);
    }
}
