/*
 * Parses the arguments, lets the command's action call Play with the resulting Launch, and turns
 * expected failures into one line on the error stream and an exit code. Play builds the loop,
 * window, renderer, log, host, sound and controllers so that each exists before another needs it,
 * then starts the game and runs the loop. The using declarations dispose of them in reverse, so
 * the renderer goes before its window.
 */
using System.CommandLine;
using System.Text;
using Zephlin.Content;
using Zephlin.Engine.Desktop;
using Zephlin.Engine.Desktop.Controllers;
using Zephlin.Engine.Desktop.Graphics;
using Zephlin.Engine.Desktop.Sound;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Launcher;

/// <summary>Reads the command line and joins the game to the desktop's devices.</summary>
internal static class Program
{
    private const string Title = "Zephlin";
    private const int NoDisplayExitCode = 1;
    private const int BadInputExitCode = 2;

    private static readonly PixelSize FirstSize = new(1280, 720);

    private static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding();
        var command = new RootCommand("An FPV drone flight simulator.");
        var options = new LaunchOptions(command);
        // Runs only inside Invoke, so --help does not read the deployment file.
        command.SetAction(parsed => Play(options.Read(parsed, LaunchOptions.UserDataDirectory)));

        try
        {
            // With the library's own handler on, a LaunchException from the action would not reach
            // the catch below, and its exit code would be lost.
            return LaunchOptions
                .Parse(command, args)
                .Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is LaunchException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            return error is LaunchException ? BadInputExitCode : NoDisplayExitCode;
        }
    }

    private static void Play(Launch launch)
    {
        using var loop = new MainLoop();
        GameAssets.WarmUp();
        using var window = SdlWindow.Open(Title, FirstSize);
        using var renderer = new GlRenderer(window);
        using var log = new DesktopLog(launch.DataDirectory, TimeProvider.System);
        log.Write(LogLevel.Info, $"[Graphics] {renderer.Description}");

        var devices = new HostDevices(TimeProvider.System, window, log, launch.DataDirectory) { Renderer = renderer };
        using var host = new GameHost(devices, GameAssets.CreateTable());
        using var sound = new SdlSoundDevice(host.Audio, log);
        using var controllers = new SdlControllers(window, log);
        ZephlinGame.Start(host, launch.Settings);
        loop.Run(host, window);
    }
}
