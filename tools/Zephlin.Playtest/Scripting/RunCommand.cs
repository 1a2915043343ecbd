/*
 * Declares the command that plays a script, and carries it out. Run checks the frame rate and
 * opens the script before it creates the game, so a bad argument fails early with a
 * LaunchException, which the program turns into exit code 2. It then starts the game and hands it
 * to a ScriptPlayer that reads the script line by line.
 */
using System.CommandLine;
using Zephlin.Engine.Desktop.Windowing;
using Zephlin.Launcher;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Scripting;

/// <summary>Plays a script of steps, one to a line.</summary>
internal sealed class RunCommand : Command
{
    private readonly Argument<string> _file = new("FILE") { Description = "The script, or - for standard input." };
    private readonly SizeOption _size = new();
    private readonly Option<int> _fps = new("--fps")
    {
        Description = "Frames a second.",
        DefaultValueFactory = _ => 60,
    };
    private readonly LaunchOptions _launch;

    public RunCommand()
        : base("run", "Plays a script.")
    {
        Add(_file);
        Add(_size);
        Add(_fps);
        // Made here and not in a field initializer, because it needs this command.
        _launch = new LaunchOptions(this);
        SetAction(Run);
    }

    private void Run(ParseResult parsed)
    {
        if (parsed.GetValue(_fps) <= 0)
            throw new LaunchException("--fps takes a number above 0.");

        // The using declarations are disposed in reverse order: the game first, then its temporary
        // folder, then the script. Keep the folder above the game, or it would go while the game
        // may still use it.
        using var script = new StreamReader(Open(parsed.GetRequiredValue(_file)));
        using var temporaryData = new TemporaryFolder();
        var launch = _launch.Read(parsed, temporaryData.Path);
        using var game = new GameDriver(
            new DriverOptions
            {
                Settings = launch.Settings,
                DataDirectory = launch.DataDirectory,
                Size = parsed.GetValue(_size),
                Fps = parsed.GetValue(_fps),
                UsesSdl = true,
                SmallestSize = SdlWindow.SmallestSize,
                LogEcho = Console.Out,
            }
        );

        // One frame is run before the first step is read.
        new ScriptPlayer(game.Start().Frames(), Console.Out).Play(script);
    }

    /// <summary>
    /// Turns the usual ways a path can fail into a LaunchException: a missing file is an
    /// IOException, a folder or a forbidden file an UnauthorizedAccessException, an empty path an
    /// ArgumentException.
    /// </summary>
    private static Stream Open(string path)
    {
        try
        {
            return path == "-" ? Console.OpenStandardInput() : File.OpenRead(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The script cannot be read. {failure.Message}");
        }
    }
}
