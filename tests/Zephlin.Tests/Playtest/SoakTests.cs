using System.CommandLine;
using Zephlin.Playtest.Soak;

namespace Zephlin.Tests.Playtest;

public sealed class SoakTests
{
    private const string Missed = "missed: ";

    [Fact]
    public void A_soak_too_short_to_reach_every_screen_fails_and_names_those_it_missed()
    {
        var output = new StringWriter();

        var status = new SoakCommand()
            .Parse(["--actions", "10"])
            .Invoke(new InvocationConfiguration { Output = output });

        var lines = output
            .ToString()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var missed = lines.Where(line => line.StartsWith(Missed)).Select(line => line[Missed.Length..]).ToList();
        var screens = missed.Count + lines.Count(line => line.StartsWith("reached: "));
        Assert.Equal(1, status);
        Assert.Contains("GroupsEditScreenView", missed);
        Assert.DoesNotContain("LobbyScreenView", missed);
        Assert.Equal($"Missed {missed.Count} of {screens} screens: {string.Join(", ", missed)}", lines[^1]);
    }
}
