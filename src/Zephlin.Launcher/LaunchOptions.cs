using System.CommandLine;
using Zephlin.Scripts;

namespace Zephlin.Launcher;

/// <summary>The game's command line.</summary>
public sealed class LaunchOptions
{
    private readonly Option<string?> _dataDirectory = new("--data-dir")
    {
        Description = "Keep the profile and the log in this folder.",
        HelpName = "DIR",
    };
    private readonly Option<bool> _touch = new("--touch")
    {
        Description = "Show the touch sticks and let the mouse act as a finger.",
    };

    /// <summary>Adds the options to a command.</summary>
    public LaunchOptions(Command command)
    {
        command.Options.Add(_dataDirectory);
        command.Options.Add(_touch);
    }

    public static string UserDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zephlin"
        );

    /// <param name="defaultDataDirectory">Stands in for a missing <c>--data-dir</c>.</param>
    public Launch Read(ParseResult parsed, string defaultDataDirectory) =>
        new(
            parsed.GetValue(_dataDirectory) ?? defaultDataDirectory,
            new AppSettings { ShowTouchSticks = parsed.GetValue(_touch) }
        );
}
