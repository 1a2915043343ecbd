/*
 * Flies the chosen missions in parallel and prints a line for each in the order of the ids. Fly
 * turns a driver's failure into a result, so one failed flight does not stop the others, and Run
 * reports any failure as exit status 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Playtest.Piloting;

/// <summary>Has the autopilot fly missions, each in a fresh game of its own, side by side.</summary>
internal sealed class MissionsCommand : Command
{
    private readonly Argument<string[]> _ids = new("ID") { Description = "These missions instead of all." };

    private readonly Option<int?> _assembly = new("--assembly")
    {
        Description = "This default assembly, counted from 1, instead of the first that a mission admits.",
        HelpName = "N",
    };

    public MissionsCommand()
        : base("missions", "Flies every mission with the autopilot.")
    {
        Add(_ids);
        Add(_assembly);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // The pattern needs at least one id; none at all means every mission.
        var ids = parsed.GetValue(_ids) is [_, ..] chosen ? chosen : AllIds();
        // Flights differ in length, so idle workers take further ids as they go. A result is
        // printed as soon as those before it are out. Nothing flies until the loop below
        // enumerates the query.
        var flights = Partitioner
            .Create(ids, loadBalance: true)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(id => (Id: id, Outcome: Fly(id, parsed.GetValue(_assembly))));

        var status = 0;
        foreach (var (id, (isCompleted, detail)) in flights)
        {
            Console.WriteLine($"{id} {(isCompleted ? "completed" : "failed")} {detail}");
            status = isCompleted ? status : 1;
        }

        return status;
    }

    private static string[] AllIds()
    {
        using var game = new GameDriver(new DriverOptions()).Start().UntilLobby();
        return [.. game.Resolve<IMissionsCatalog>().GetAllMissions().Select(mission => mission.MissionId)];
    }

    private static (bool IsCompleted, string Detail) Fly(string missionId, int? assembly)
    {
        using var game = new GameDriver(new DriverOptions());
        try
        {
            var time = game.Start().StartMission(missionId, assembly).FlyMission();
            // A mission flown to its end still fails if the game logged an error on the way.
            return game.Log.Errors.FirstOrDefault() is { } error
                ? (false, FirstLine(error))
                : (true, time.TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture));
        }
        catch (DriverException failure)
        {
            // A logged error is preferred to the driver's message, as it may tell why the flight
            // stopped.
            return (false, FirstLine(game.Log.Errors.FirstOrDefault() ?? failure.Message));
        }
    }

    /// <summary>
    /// Keeps the report at one line for each mission, even when an error brings a stack trace.
    /// </summary>
    private static string FirstLine(string text) => text.Split('\n')[0];
}
