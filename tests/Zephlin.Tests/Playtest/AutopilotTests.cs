using Zephlin.Playtest.Scripting;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Tests.Playtest;

// That it completes the whole catalog is checked by scripts/test, with the playtest's missions command.
public sealed class AutopilotTests
{
    [Fact]
    public void The_step_takes_over_a_flight_from_a_pilot_with_a_radio()
    {
        using var game = TestGame.InLobby();

        new ScriptPlayer(game, TextWriter.Null).Play(
            new StringReader("plug radio\nmission mission_sprint 2\nhold R\nwait 0.5\nrelease R\nkey V\nautopilot")
        );

        Assert.True(game.UntilText("Заново").Resolve<MissionsContext>().IsCompleted("mission_sprint"));
    }

    [Theory]
    [InlineData(ControlsMode.Manual)]
    [InlineData(ControlsMode.Horizon)]
    public void It_flies_a_delayed_signal_without_levelling_aids_and_the_same_way_each_time(ControlsMode mode)
    {
        Assert.Equal(Fly(), Fly());

        TimeSpan Fly()
        {
            using var game = TestGame.InMission("mission_delay", assembly: 2);
            return game.SwitchTo(mode).FlyMission();
        }
    }

    [Fact]
    public void A_mission_that_it_loses_is_a_failure_with_its_reason()
    {
        using var game = TestGame.InMission(
            [
                new TakeOffMissionObjectiveConfig { CheckHeightToComplete = true },
                new StayInAirMissionObjectiveConfig { Id = "wait", DurationInSeconds = 30 },
            ],
            specialActions: new BatteryShutdownActionConfig
            {
                ActivationTrigger = new DelayAfterStartActivationTriggerData(),
            }
        );

        Assert.StartsWith("BatteryDischarged in wait", Assert.Throws<DriverException>(() => game.FlyMission()).Message);
    }
}
