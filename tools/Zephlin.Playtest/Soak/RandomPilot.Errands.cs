/*
 * Carries out errands that take several right steps in a row: filling in forms, setting up a
 * controller, stunts in flight and the objectives of a mission. Each returns a description of what
 * it did. Flights go through Try, since many cannot succeed in the state the game is in, and that
 * is no fault of the game. The sign-ins are counted in _signIns, which outlives a form and decides
 * whose turn is next.
 */
using Autofac.Core;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Soak;

// What chance alone would never get right: passwords, a calibration, a finished flight.
internal sealed partial class RandomPilot
{
    private const int StickAxes = 4;
    private const double SetUpHoldSeconds = 2.4;
    private const double SetUpPauseSeconds = 1.6;
    private const double ClimbSeconds = 4;
    private const float FarMetres = 3000;
    private const double AnswerSeconds = 0.5;

    private static readonly string[] Logins = ["coach", "pilot", "pilot2", "falcon", "kestrel"];

    private readonly Dictionary<string, int> _signIns = [];

    private string FillForm()
    {
        var demo = DriverOptions.Demo.Settings.Backend.Fake!;
        // Drawn as a pair, so that the group's ID and its password belong together.
        var (groupId, code) = dice.Pick(("1001", demo.FpvTeamEnterCode), ("1002", demo.TrainingGroupEnterCode));
        var login = NextLogin();
        // The keys are the placeholders that the game shows in its fields, and must match them to
        // the letter.
        var answers = new Dictionary<string, string>
        {
            ["Логин"] = login,
            ["Пароль"] = demo.Password,
            ["ID группы"] = groupId,
            ["Пароль группы"] = code,
        };
        // Listed once before typing starts.
        var fields = Game.UsableControls.OfType<TextField>().ToList();
        foreach (var field in fields)
        {
            // Scrolling may move the field, so it comes before the centre is read.
            field.ScrollIntoView();
            Click(field.Bounds.Center);
            // Selects what the field already holds, so that the typing replaces it.
            Game.Hold(Key.LeftCtrl).Press(Key.A).Release(Key.LeftCtrl);
            // A field with an unknown placeholder gets one of the odd texts.
            Game.Type(answers.GetValueOrDefault(field.Placeholder) ?? dice.Pick(Texts));
        }

        // Only a form with a login field uses up a turn, and it does so whether or not the sign-in
        // succeeds. On equal counts MinBy takes the first, so the turns begin with coach, then
        // pilot.
        if (fields.Exists(field => field.Placeholder == "Логин"))
            _signIns[login] = _signIns.GetValueOrDefault(login) + 1;

        // A sign-in shows that it succeeded only for a moment.
        Game.Press(Key.Enter).Wait(AnswerSeconds);
        return $"fill in the form ({login}, {groupId})";
    }

    // The logins sign in by turns, for each sees the groups in its own way: as a curator, a member or a newcomer.
    private string NextLogin() => Logins.MinBy(login => _signIns.GetValueOrDefault(login))!;

    private string SetUpController()
    {
        if (Game.ControllerCount == 0)
            return Replug();

        // A button is held down long enough to be bound, then let go; on other screens the axes
        // are moved instead.
        if (Game.TopScreen is ButtonBindingScreenView)
        {
            var button = dice.Next(Game.Controller.ButtonCount);
            Game.Button(button, isDown: true).Wait(SetUpHoldSeconds).Button(button, isDown: false);
            return $"hold button {button}";
        }

        // One axis, or all four from a random start, wrapping round: from 2 the order is 2, 3, 0,
        // 1. Each goes to one end for 2.4 seconds and rests at the centre for 1.6, so all four
        // take 16 seconds.
        var (first, count) = (dice.Next(StickAxes), dice.Pick(1, StickAxes));
        foreach (var axis in Enumerable.Range(first, count).Select(axis => axis % StickAxes))
            Game.Axis(axis, dice.Pick(-1, 1)).Wait(SetUpHoldSeconds).Axis(axis, 0).Wait(SetUpPauseSeconds);
        return $"hold {count} axes from {first}";
    }

    /// <summary>
    /// Six stunts with equal chances. It reads the map, so it is meant for flight only; Choices
    /// gives it no weight otherwise. ShownTrack is called inside the lambdas, so that Try also
    /// covers its failure.
    /// </summary>
    private string Stunt()
    {
        var targets = Game.Map.CaptureContext.CapturableTargets.Count;
        return dice.Next(6) switch
        {
            0 => Try("crash", () => Game.Crash()),
            1 => Try("stray", () => Game.PutDrone(new(dice.Between(-FarMetres, FarMetres), 300, 0)).Wait(1)),
            2 => Try("race", () => Game.PassTrack(ShownTrack())),
            3 => Try("start a race", () => Game.PassGates(ShownTrack(), [0, 1])),
            4 => Try("catch", () => Game.Catch(dice.Next(Math.Max(1, targets)))),
            _ => Try("deliver", () => Game.Deliver()),
        };
    }

    private string PursueMission()
    {
        var missionId = Game.MissionId;
        // A mission that the catalog does not know has no objectives, and the flight then does
        // nothing.
        var objectives = Game.Resolve<IMissionsCatalog>().GetMission(missionId)?.Objectives ?? [];
        // Objectives are pursued in the order of the catalog. The first that fails ends the rest,
        // because its exception leaves the loop.
        return Try($"fly {missionId}", () => objectives.ToList().ForEach(objective => Pursue(objective)));
    }

    /// <summary>
    /// A target has to be caught before it can be delivered. Any kind of objective not named here
    /// is answered by holding R for four seconds.
    /// </summary>
    private GameDriver Pursue(BaseMissionObjectiveConfig objective) =>
        objective switch
        {
            RaceTrackMissionObjectiveConfig race => Game.PassTrack(race.TrackId),
            CaptureTargetMissionObjectiveConfig capture => Game.Catch(capture.TargetId),
            DeliverTargetMissionObjectiveConfig delivery => Game.Catch(delivery.TargetId).Deliver(),
            _ => Game.Hold(Key.R).Wait(ClimbSeconds).Release(Key.R),
        };

    /// <summary>
    /// Reports a stunt that could not be done as tried. Only the two expected kinds of exception
    /// are caught, so any other error still comes to light.
    /// </summary>
    private static string Try(string name, Action stunt)
    {
        try
        {
            stunt();
            return name;
        }
        catch (Exception error) when (error is DriverException or DependencyResolutionException)
        {
            // The drone has no net, no track is shown, or the flight ended halfway through.
            return $"try to {name}";
        }
    }

    /// <summary>
    /// Draws a gate and takes the track its parent object belongs to, so a track with 8 gates is
    /// picked twice as often as one with 4.
    /// </summary>
    private string ShownTrack() =>
        Game.Host.World.FindAll<CheckpointBehaviour>() is [_, ..] gates
            ? dice.Pick(gates).Object.Parent!.Get<TrackBehaviour>()!.Data.Id
            : throw Game.Failure("No track is shown.");
}
