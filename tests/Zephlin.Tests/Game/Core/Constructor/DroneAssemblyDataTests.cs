/*
 * Checks the figures, validity and storage form of a drone assembly, without starting a game.
 * Build puts the shared frame into an empty assembly and adds the data of each given part config,
 * so a test can state its drone in one line. The stats are worked out by GetStats from the parts
 * present, and tests read them again after adding a part. The last theory hands such an assembly
 * to the fit validator, which compares a part with the frame's slots.
 */
using Newtonsoft.Json;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Tests.Game.Core.Constructor;

public sealed class DroneAssemblyDataTests
{
    /// <summary>
    /// The weights are powers of two and so exact in a float: 0.5 + 4 · 0.125 is exactly 1 kg, and
    /// the totals can be compared without a tolerance.
    /// </summary>
    private static readonly DroneFrameConfig Frame = new()
    {
        Id = "F1",
        Weight = 0.5f,
        Price = 100,
    };
    private static readonly DroneCameraConfig Camera = new() { Id = "C1" };
    private static readonly DroneControllerConfig Controller = new() { Id = "K1" };
    private static readonly DroneFlightConfig Motor = new()
    {
        Id = "M1",
        Weight = 0.125f,
        Price = 10,
        ThrottleFactor = 0.5f,
    };

    [Fact]
    public void The_rated_figures_match_a_drone_worked_out_by_hand()
    {
        // 1 kg, 2 kgf of lift, 1 kgf of thrust, yaw 0.2, damping 0.75 and 2.
        var stats = Build(Motor, Motor, Motor, Motor, Controller).GetStats();
        var flight = stats.FlightStats;

        // The price is 100 + 4 · 10 = 140. No camera is fitted, and the field of view reports this
        // as -1.
        Assert.Equal((1f, 140f, -1f), (stats.TotalMass, stats.TotalPrice, stats.CameraFOV));
        Assert.Equal((2f, 1f), (flight.ThrustToWeightRatio, flight.AvailablePayloadMassKg));
        // Four motors of factor 0.5 lift 2 kgf, which is 2 · 9.81 = 19.62 N. Less the drone's own
        // 1 kg, that leaves a payload of 1 kg.
        Assert.Equal(19.62, flight.TotalPropellerThrustN, 0.001);
        Assert.Equal(13.04, flight.MaxArcadeSpeedMps, 0.01);
        Assert.Equal(7.41, flight.ArcadeAccelerationTimeToMaxSeconds, 0.01);
        Assert.Equal(5.68, flight.EstimatedTurnSpeedDegPerSecond, 0.01);
        Assert.Equal("2/1/0.2/0.2/0.2", stats.AllFactorsToString());
    }

    [Fact]
    public void What_cannot_be_known_or_has_no_limit_is_a_value_and_not_a_failure()
    {
        // One motor lifts 0.5 kgf against 0.625 kg of drone, so the payload text says that it
        // won't take off. Without a controller the speeds are unknown, which is NaN.
        var assembly = Build(Motor);
        var bare = assembly.GetStats().FlightStats;
        // With no damping nothing limits the speed, so the time to reach the maximum is infinite.
        // The turn speed is still a finite number.
        assembly.AddPart(new DroneControllerConfig { RbLinearDamping = 0, RbAngularDamping = 0 }.CreateData());
        var undamped = assembly.GetStats().FlightStats;

        Assert.Equal((float.NaN, float.NaN), (bare.MaxArcadeSpeedMps, bare.EstimatedTurnSpeedDegPerSecond));
        Assert.Equal("0 кг (не взлетит)", StringExtensions.FormatPayload(bare));
        Assert.Equal(float.PositiveInfinity, undamped.ArcadeAccelerationTimeToMaxSeconds);
        Assert.Equal(401.07, undamped.EstimatedTurnSpeedDegPerSecond, 0.01);
        Assert.Equal("-", StringExtensions.FormatPayload(new DroneAssemblyData().GetStats().FlightStats));
    }

    [Fact]
    public void Validity_counts_parts_against_the_required_mounts_and_flying_also_takes_a_camera_and_a_controller()
    {
        var assembly = Build(Motor, Controller);
        // Two motors are required and one is fitted. The assembly is invalid by count, but no part
        // is listed as missing, since the type "flight" is present.
        assembly.GetFrameData()!.RequiredPartTypes = ["flight", "flight", "controller"];
        Assert.False(assembly.IsValid());
        Assert.Empty(assembly.GetMissingParts());

        assembly.AddPart(Motor.CreateData());
        Assert.Equal((true, false), (assembly.IsValid(), assembly.IsFlyable()));

        assembly.AddPart(Camera.CreateData());
        Assert.True(assembly.IsFlyable());

        // Both motors share the id M1 and both go. With none of the type left, each of its two
        // mounts is listed as missing.
        assembly.RemovePart("flight", "M1");
        Assert.Equal(["flight", "flight"], assembly.GetMissingParts());
        Assert.Equal(["Frame"], new DroneAssemblyData().GetMissingParts());
    }

    [Fact]
    public void Loading_drops_unknown_and_misfiled_parts_and_saving_writes_only_ids()
    {
        var catalog = new DronePartsCatalog([Frame, Motor, Camera], []);
        catalog.Initialize();
        // C1 is a camera, so it is kept under "camera" and dropped under "battery". The null list,
        // the unknown id and the null id vanish too, while the repeated M1 stays because it stands
        // for two mounts.
        var stored = JsonConvert.DeserializeObject<DroneAssemblySaveData>(
            """
            {"AssemblyId":"a","DisplayName":"Я","FrameId":"F1",
             "Parts":{"camera":["C1"],"battery":["C1"],"gadget":null,"flight":["M1","gone",null,"M1"]}}
            """
        )!;

        Assert.Equal(
            """{"AssemblyId":"a","DisplayName":"Я","FrameId":"F1","Parts":{"flight":["M1","M1"],"camera":["C1"]}}""",
            JsonConvert.SerializeObject(DroneAssemblyData.FromSaveData(stored, catalog)!.ToSaveData())
        );
    }

    /// <summary>
    /// The limit is inclusive: 5 fits into 5 and 5.1 does not. When the check is on, a missing
    /// limit, a missing size or NaN refuses the part; when it is off, none of them matters.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, true)]
    [InlineData(true, 5f, 5f, true)]
    [InlineData(true, 5f, 5.1f, false)]
    [InlineData(true, 5f, float.NaN, false)]
    [InlineData(true, null, 1f, false)]
    [InlineData(true, 5f, null, false)]
    public void A_part_can_be_chosen_when_it_fits_every_mount_of_its_type(
        bool check,
        float? limit,
        float? size,
        bool fits
    )
    {
        var assembly = Build();
        // The first slot takes any motor, so the result depends on the second. A part that fits
        // only one of the two must be refused.
        assembly.GetFrameData()!.SlotConstraints =
        [
            new() { AvailableTypes = ["flight"] },
            new()
            {
                AvailableTypes = ["flight"],
                RequireDimensionsCheck = check,
                MaxAllowedDimensions = limit is null ? null : new(limit.Value),
            },
        ];
        var motor = new DroneFlightConfig { Dimensions = size is null ? null : new(size.Value) };

        Assert.Equal(fits, new DronePartFitValidator().CanSelectForAssembly(assembly, motor));
        // No slot accepts a camera, and a part without any mount for its type can't be chosen.
        Assert.False(new DronePartFitValidator().CanSelectForAssembly(assembly, Camera));
    }

    /// <summary>
    /// The frame goes in before the parts. A config may be passed several times, and each time adds
    /// one more part.
    /// </summary>
    private static DroneAssemblyData Build(params BaseDronePartConfig[] parts)
    {
        var assembly = new DroneAssemblyData();
        assembly.AddFrameData(new DroneFrameData(Frame));
        foreach (var part in parts)
            assembly.AddPart(part.CreateData());
        return assembly;
    }
}
