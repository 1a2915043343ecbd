/*
 * Runs a soak from the command line and turns its outcome into an exit code. Run hands the parsed
 * options to a SoakRun, lets it play, then reports on the output writer. Zero needs both a game
 * without an exception and a visit to every screen, so a short run can fail merely for missing
 * some.
 */
using System.CommandLine;

namespace Zephlin.Playtest.Soak;

/// <summary>Plays at random until the game breaks. The same seed plays the same game.</summary>
public sealed class SoakCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Picks the game.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _actions = new("--actions")
    {
        Description = "How many things the pilot does.",
        DefaultValueFactory = _ => 20_000,
    };
    private readonly Option<bool> _draw = new("--draw") { Description = "Draws every screen, at every odd size." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Prints each action and the log." };

    public SoakCommand()
        : base(
            "soak",
            "Plays at random against the demo backend, and fails on an error, a dead end or a screen never reached."
        )
    {
        Add(_seed);
        Add(_actions);
        Add(_draw);
        Add(_verbose);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var output = parsed.InvocationConfiguration.Output;
        using var run = new SoakRun(
            parsed.GetValue(_seed),
            parsed.GetValue(_draw),
            parsed.GetValue(_verbose) ? output : null
        );
        try
        {
            run.Play(parsed.GetValue(_actions));
        }
        catch (Exception error)
        {
            // Oldest first, so the action that broke the game stands right above the error.
            foreach (var action in run.LastActions)
                output.WriteLine($"action: {action}");
            output.WriteLine(error);
            return 1;
        }
        finally
        {
            // Runs after the catch's return too, so a failed game still lists its screens, below
            // the error.
            foreach (var (name, visits) in run.Screens)
                output.WriteLine(visits > 0 ? $"reached: {name} {visits}" : $"missed: {name}");
        }

        // The pattern matches a list with at least one name and binds the whole list; an empty one
        // means success.
        if (run.MissedScreens is not [_, ..] missed)
            return 0;

        output.WriteLine($"Missed {missed.Count} of {run.Screens.Count()} screens: {string.Join(", ", missed)}");
        return 1;
    }
}
