/*
 * Maps the command line to one of six commands and the result to an exit code: whatever Invoke
 * returns, 1 for a DriverException and 2 for a LaunchException.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Zephlin.Launcher;
using Zephlin.Playtest.Bench;
using Zephlin.Playtest.Driving;
using Zephlin.Playtest.Gallery;
using Zephlin.Playtest.Pictures;
using Zephlin.Playtest.Piloting;
using Zephlin.Playtest.Scripting;
using Zephlin.Playtest.Soak;

// Scripts and reports hold text beyond ASCII, so output is UTF-8; the parameterless constructor
// writes no byte order mark.
Console.OutputEncoding = new UTF8Encoding();
CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

RootCommand root = new("Drives the real game from outside.")
{
    new RunCommand(),
    new MissionsCommand(),
    new GalleryCommand(),
    new IconsCommand(),
    new SoakCommand(),
    new BenchCommand(),
};

try
{
    // With the default handler off, exceptions thrown by a command reach the catches below. A null
    // timeout leaves Ctrl+C to the runtime, which ends the process at once.
    return root.Parse(args)
        .Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
}
catch (DriverException failure)
{
    Console.WriteLine(failure.Message);
    return 1;
}
catch (LaunchException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
