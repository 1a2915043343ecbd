/*
 * Defines the command-line options and merges them with the deployment file into a Launch. The
 * constructor registers the options on a command, Parse turns the arguments into a result or a
 * one-line error, and Read takes the values out of that result. The option objects are the keys to
 * those values, so Read needs a result parsed from the command that this instance was built on.
 * Inside Read the file is loaded first, and Override then lets the command line win over it.
 */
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

    private readonly Option<bool> _demo = new("--demo")
    {
        Description = "Sign in to a built-in fake backend, with a profile of its own.",
    };

    private readonly Option<string?> _server = new("--server")
    {
        Description = "Sign in to this backend.",
        HelpName = "URL",
    };

    private readonly Option<string?> _pin = new("--pin")
    {
        Description = "The SHA-256 digest of that server's certificate.",
        HelpName = "BASE64",
    };

    private readonly Option<bool> _touch = new("--touch")
    {
        Description = "Show the touch sticks and let the mouse act as a finger.",
    };

    /// <summary>Adds the options to a command.</summary>
    public LaunchOptions(Command command)
    {
        command.Options.Add(_dataDirectory);
        command.Options.Add(_demo);
        command.Options.Add(_server);
        command.Options.Add(_pin);
        command.Options.Add(_touch);
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; the default would return
    /// an empty string and leave a relative path.
    /// </summary>
    public static string UserDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zephlin"
        );

    /// <summary>Reports a malformed command line like any other bad option: in one line, without the whole help.</summary>
    public static ParseResult Parse(Command command, IReadOnlyList<string> arguments)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..] ? throw new LaunchException($"{error.Message} See --help.") : parsed;
    }

    /// <param name="defaultDataDirectory">Stands in for a missing <c>--data-dir</c>.</param>
    /// <exception cref="LaunchException">An option or a deployment setting is wrong.</exception>
    public Launch Read(ParseResult parsed, string defaultDataDirectory)
    {
        // A broken deployment file stops the start even with --demo or --server, because it is
        // loaded and checked before they are applied.
        var backend = Override(Deployment.Load(Deployment.DefaultPath), parsed).ToBackendSettings();
        // Only a missing option falls back to the default; a blank one is kept and refused below.
        var dataDirectory = parsed.GetValue(_dataDirectory) ?? defaultDataDirectory;
        if (string.IsNullOrWhiteSpace(dataDirectory))
            throw new LaunchException("--data-dir: Expected a folder.");

        // The fake's user ids collide with a real server's, so their best times must never meet.
        return new Launch(
            backend.Fake is null ? dataDirectory : Path.Combine(dataDirectory, "demo"),
            new AppSettings { Backend = backend, ShowTouchSticks = parsed.GetValue(_touch) }
        );
    }

    /// <summary>
    /// The order of the arms matters: --demo with --pin falls to the second arm and is told that
    /// --pin needs --server. With --server alone, pin is null and WithServer keeps the file's.
    /// </summary>
    private Deployment Override(Deployment deployment, ParseResult parsed) =>
        (parsed.GetValue(_demo), parsed.GetValue(_server), parsed.GetValue(_pin)) switch
        {
            (true, not null, _) => throw new LaunchException("--demo and --server exclude each other."),
            (_, null, not null) => throw new LaunchException("--pin needs --server."),
            (_, { } url, var pin) => deployment.WithServer(url, pin),
            (true, _, _) => deployment with { Backend = BackendMode.Demo },
            _ => deployment,
        };
}
