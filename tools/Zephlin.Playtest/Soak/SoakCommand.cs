using System.CommandLine;

namespace Zephlin.Playtest.Soak;

/// <summary>Plays at random until the game breaks. The same seed plays the same game.</summary>
internal sealed class SoakCommand : Command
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
        : base("soak", "Plays at random against the demo backend, and fails on an error or a dead end.")
    {
        Add(_seed);
        Add(_actions);
        Add(_draw);
        Add(_verbose);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var logEcho = parsed.GetValue(_verbose) ? Console.Out : null;
        using var run = new SoakRun(parsed.GetValue(_seed), parsed.GetValue(_draw), logEcho);
        try
        {
            run.Play(parsed.GetValue(_actions));
            return 0;
        }
        catch (Exception error)
        {
            foreach (var action in run.LastActions)
                Console.WriteLine($"action: {action}");
            Console.WriteLine(error);
            return 1;
        }
        finally
        {
            foreach (var (name, visits) in run.Screens)
                Console.WriteLine(visits > 0 ? $"reached: {name} {visits}" : $"missed: {name}");
        }
    }
}
