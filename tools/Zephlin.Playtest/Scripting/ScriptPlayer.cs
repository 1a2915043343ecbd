using System.Globalization;
using System.Text.RegularExpressions;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Scripting;

/// <summary>Turns the lines of a script into calls of the driver. Blank lines and those starting with # are skipped.</summary>
public sealed partial class ScriptPlayer(GameDriver game, TextWriter output)
{
    public void Play(TextReader script)
    {
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line != "" && !line.StartsWith('#'))
                    PlayStep([.. Word().Matches(line).Select(word => word.Groups["word"].Value.Replace("\\\"", "\""))]);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                throw game.Failure($"Line {number} failed: {line}\n{failure.Message}");
            }
            catch (DriverException failure)
            {
                throw new DriverException($"Line {number} failed: {line}\n{failure.Message}");
            }
        }
    }

    private void PlayStep(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["until", var text, .. var limit]:
                game.UntilText(text, Optional(limit, GameDriver.DefaultTimeoutSeconds));
                break;
            case ["until-log", var text, .. var limit]:
                game.UntilLog(text, Optional(limit, GameDriver.DefaultTimeoutSeconds));
                break;
            case ["click", var caption, .. var ordinal]:
                game.Click(caption, (int)Optional(ordinal, 1));
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            case ["key", var key]:
                game.Press(KeyNamed(key));
                break;
            case ["hold", var key]:
                game.Hold(KeyNamed(key));
                break;
            case ["release", var key]:
                game.Release(KeyNamed(key));
                break;
            case ["plug", "radio" or "gamepad"]:
                game.Plug(Enum.Parse<ControllerKind>(words[1], ignoreCase: true));
                break;
            case ["unplug"]:
                game.Unplug();
                break;
            case ["axis", var axis, var value]:
                game.Axis((int)Number(axis), (float)Number(value));
                break;
            case ["button", var button, "down" or "up"]:
                game.Button((int)Number(button), isDown: words[2] == "down");
                break;
            case ["map", var mapId, .. var assembly]:
                game.StartMap(mapId, Assembly(assembly));
                break;
            case ["mission", var missionId, .. var assembly]:
                game.StartMission(missionId, Assembly(assembly));
                break;
            case ["autopilot"]:
                game.FlyMission();
                break;
            case ["shot", var path]:
                game.Shot(path);
                break;
            case ["state"]:
                output.WriteLine($"state: {DroneState.ToJson(game.Aircraft)}");
                break;
            case ["texts"]:
                foreach (var text in game.Texts)
                    output.WriteLine($"text: {text.ReplaceLineEndings(" ")}");
                break;
            default:
                throw new FormatException("There is no such step.");
        }
    }

    private static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    private static double Optional(string[] words, double fallback) =>
        words switch
        {
            [] => fallback,
            [var word] => Number(word),
            _ => throw new FormatException("The step has too many words."),
        };

    private static int? Assembly(string[] words) => words is [] ? null : (int)Optional(words, 1);

    private static Key KeyNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            [>= '0' and <= '9'] => KeyNamed($"Digit{name}"),
            "up" or "down" or "left" or "right" => KeyNamed($"{name}Arrow"),
            "return" => Key.Enter,
            _ => Enum.Parse<Key>(name, ignoreCase: true),
        };

    [GeneratedRegex(
        """
            "(?<word>(\\"|[^"])*)"|(?<word>\S+)
            """
    )]
    private static partial Regex Word();
}
