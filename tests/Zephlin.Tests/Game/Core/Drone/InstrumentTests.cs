/*
 * Checks what the instruments report: the telemetry overlay and motor temperature of a trainer in
 * steady flight, and how long the default battery lasts under a constant load. The first test
 * flies a whole game from ProvingGround, while the second steps the battery module by hand without
 * any game.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours.Battery;
using static Zephlin.Tests.Game.Core.Drone.ProvingGround;

namespace Zephlin.Tests.Game.Core.Drone;

public sealed class InstrumentTests
{
    [Fact]
    public void The_telemetry_describes_steady_flight_and_the_motors_warm_up()
    {
        using var game = Aloft(Trainer, ControlsMode.FlyByWire);
        var stats = game.Aircraft.Data.FlightStats;
        game.Drone.Object.Add(new SceneOverlay(new FlightStatsOverlay(stats)));

        // Ten seconds let the speed and attitude settle. The expected Speed of 8.0 fits the share
        // of 8.5 along the nose: 8.5 × cos 20° = 7.99.
        game.PutDrone(100 * Vector3.UnitY, heading: 90).Sticks(pitch: 1).Wait(10);

        // Level at 8.5 m/s with the nose 20° down: the air comes from above the nose.
        string[] lines =
        [
            "Heading: 90.0",
            "Altitude: 100.0",
            "Pitch: -20.0",
            "Speed: 8.0",
            "AbsSpeed: 8.5",
            "GForce: 0.9",
            "AOA: -20.0",
        ];
        // The overlay may show more lines than these; only the listed ones have to be present.
        Assert.Subset(game.Texts.ToHashSet(), lines.ToHashSet());
        Assert.InRange(game.Aircraft.EngineData.Temperature, 10, 40);
    }

    [Theory]
    [InlineData(0, 480)]
    [InlineData(0.5f, 385)]
    [InlineData(1, 100)]
    public void Without_a_battery_part_the_charge_lasts_by_the_load(float load, int seconds)
    {
        var settings = new DroneSettings
        {
            Battery = new()
            {
                Enabled = true,
                Stats = new() { Amplitude = 100 },
            },
        };
        var engine = new DroneEngineData { Engine = 25 };
        var battery = new DefaultBatteryEngineModule(new DroneData(settings, new(), new(), debug: false), engine);

        var elapsed = 0;
        // The update that empties the battery is counted too, and the limit of 1000 ends the loop
        // if the charge never runs out.
        do battery.Update(load, deltaTime: 1);
        while (++elapsed < 1000 && !battery.IsEmpty);

        Assert.Equal(seconds, elapsed);
    }
}
