/*
 * Checks that the control modes and map conditions of a mission hold from its start, survive a
 * restart, and are gone in the free flight that follows. InEndlessMission builds a mission whose
 * one objective is a race these tests do not fly, so it cannot complete during the measurements.
 * Each test reads the same probe, ModesOnTheButton or Feel, at all three stages.
 */
using Zephlin.Content.Maps.Airfield;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Game.Core.Missions;

public sealed class MissionRulesTests
{
    [Fact]
    public void A_mission_keeps_the_pilot_to_its_modes_through_a_restart_and_no_further()
    {
        using var game = InEndlessMission(modes: ControlsModeMask.Manual | ControlsModeMask.FlyByWire);
        Assert.Equal([ControlsMode.Manual, ControlsMode.FlyByWire], ModesOnTheButton(game));

        Restart(game);
        Assert.Equal([ControlsMode.Manual, ControlsMode.FlyByWire], ModesOnTheButton(game));

        LeaveForFreeFlight(game);
        Assert.Equal(ControlsMode.Arcade, game.Drone.ControlsMode);
        Assert.Equal(Enum.GetValues<ControlsMode>(), ModesOnTheButton(game));
    }

    [Fact]
    public void The_conditions_of_a_mission_act_through_a_restart_and_no_further()
    {
        using var game = InEndlessMission(conditions: new(null, "wind_medium", "interference_medium", "delay_strong"));
        Assert.Equal((Drifts: true, IsNoisy: true, Lags: true), Feel(game));

        Restart(game);
        Assert.Equal((Drifts: true, IsNoisy: true, Lags: true), Feel(game));

        LeaveForFreeFlight(game);
        Assert.Equal((Drifts: false, IsNoisy: false, Lags: false), Feel(game));
    }

    private static TestGame InEndlessMission(
        ControlsModeMask modes = default,
        MapConditionsConfig conditions = default
    ) =>
        TestGame.InMission(
            new MissionConfig
            {
                MissionId = TestGame.FixtureMissionId,
                MapId = AirfieldMap.Key,
                SpawnId = SandboxMapConfig.DefaultSpawnId,
                Objectives = [new RaceTrackMissionObjectiveConfig { TrackId = "field-first" }],
                AvailableControlsModes = modes,
                MapConditionsConfig = conditions,
            }
        );

    /// <summary>
    /// A restart is offered on the results screen, so the run is ended by a crash first. The half
    /// second lets the new run get going before it is probed.
    /// </summary>
    private static void Restart(TestGame game) =>
        game.PutDrone(Vector3.UnitY).Crash().UntilText("Заново").Click("Заново").Wait(0.5);

    private static void LeaveForFreeFlight(TestGame game) => game.LeaveMap().StartMap(AirfieldMap.Key);

    /// <summary>
    /// Reads the current mode, then presses V once per existing mode, enough to go round the whole
    /// cycle. The set drops repeats and sorts, so the result does not depend on the starting mode.
    /// </summary>
    private static SortedSet<ControlsMode> ModesOnTheButton(TestGame game) =>
        [game.Drone.ControlsMode, .. Enum.GetValues<ControlsMode>().Select(_ => game.Press(Key.V).Drone.ControlsMode)];

    /// <summary>
    /// Measures the effects rather than the settings. Drift is read first, with the sticks
    /// untouched, so that horizontal speed above 0.5 can come only from outside. Full yaw is then
    /// held for 0.2 seconds: a drone that has not begun to turn by then is lagging.
    /// </summary>
    private static (bool Drifts, bool IsNoisy, bool Lags) Feel(TestGame game)
    {
        var body = game.Aircraft.RigidBody;
        game.PutDrone(40 * Vector3.UnitY).Wait(2);
        var drifts = body.LinearVelocity.Horizontal().Length() > 0.5f;

        game.Sticks(yaw: 1).Wait(0.2);
        var lags = MathF.Abs(body.AngularVelocity.Y) < 0.01f;
        game.Sticks();

        return (drifts, game.Drone.GetMainCamera().Object.Get<CameraInterferenceEffect>()!.IsActive, lags);
    }
}
