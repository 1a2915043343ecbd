/*
 * Plays a script against a running game, one line at a time and in order. Play splits a line into
 * words, and PlayStep matches them by their first word and their number, then calls the driver.
 * Once the game has been asked to quit, PlayAfterQuit takes over and accepts only a few steps. The
 * first step that fails ends the script with an exception that names its line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Scripting;

/// <summary>Turns the lines of a script into calls of the driver. Blank lines and those starting with # are skipped.</summary>
public sealed partial class ScriptPlayer(GameDriver game, TextWriter output)
{
    // As a pilot would, a click waits out a loading curtain, a banner or a request.
    private const double PatienceSeconds = 5;

    public void Play(TextReader script)
    {
        // Counts blank lines and comments too, so the number in a failure is the one an editor
        // shows. ReadLine gives null at the end, which stops the loop.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                // The word group leaves out the surrounding quotes, and \" inside them becomes a
                // plain quote. So click "Start flight" 2 gives three words: click, Start flight
                // and 2.
                if (line != "" && !line.StartsWith('#'))
                    PlayStep([.. Word().Matches(line).Select(word => word.Groups["word"].Value.Replace("\\\"", "\""))]);
            }
            catch (Exception failure)
                when (failure is FormatException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                // These come from a badly written step or a file that cannot be used; the driver
                // makes the exception, while other kinds pass through as they are.
                throw game.Failure($"Line {number} failed: {line}\n{failure.Message}");
            }
            catch (DriverException failure)
            {
                // The driver has already described this failure, so only the line is added.
                throw new DriverException($"Line {number} failed: {line}\n{failure.Message}");
            }
        }
    }

    private void PlayStep(string[] words)
    {
        // Checked before each step, because the step before it, or the game itself, may have asked
        // to quit.
        if (game.Host.IsQuitRequested)
        {
            PlayAfterQuit(words);
            return;
        }

        // A pattern ending in a slice takes any number of extra words and leaves it to Optional to
        // refuse more than one. Patterns of fixed length do not match with a word too many, and
        // such a step ends in the default case.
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
                Click(caption, (int)Optional(ordinal, 1));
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
                // The pattern lets only these two words through, so the parse needs just a member
                // for each, in any casing.
                game.Plug(Enum.Parse<ControllerKind>(words[1], ignoreCase: true));
                break;
            case ["unplug"]:
                game.Unplug();
                break;
            case ["axis", var axis, var value]:
                // The cast cuts off a fraction, so axis 1.9 is axis 1.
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
                foreach (var line in game.TextLines)
                    output.WriteLine(line);
                break;
            default:
                throw new FormatException("There is no such step.");
        }
    }

    /// <summary>
    /// The ordinal counts from 1 among the controls that match the caption, so click OK 2 first
    /// waits until there are two of them.
    /// </summary>
    private void Click(string caption, int ordinal)
    {
        game.Until(() => game.Controls(caption).Count >= ordinal, PatienceSeconds, $"a control \"{caption}\" to click");
        game.Click(caption, ordinal);
    }

    // All that is left of a game that has quit is its log.
    private void PlayAfterQuit(string[] words)
    {
        // Runs at every step after the quit, so Close must bear being called again.
        game.Close();
        if (words is ["until-log", var text, ..])
            game.UntilLog(text, seconds: 0);
        else if (words is not ["wait", _])
            throw new DriverException("The game has quit.");
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same whatever the system's language; a word that is
    /// no number throws a FormatException, which Play reports with its line.
    /// </summary>
    private static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the words left over at the end of a step: none gives the fallback, one is parsed, and
    /// more are an error.
    /// </summary>
    private static double Optional(string[] words, double fallback) =>
        words switch
        {
            [] => fallback,
            [var word] => Number(word),
            _ => throw new FormatException("The step has too many words."),
        };

    /// <summary>
    /// Null when the script names no assembly, so that the driver can tell this from a number; the
    /// fallback of 1 is never reached, as the empty case is handled first.
    /// </summary>
    private static int? Assembly(string[] words) => words is [] ? null : (int)Optional(words, 1);

    /// <summary>
    /// Short names are rewritten and looked up again: 5 becomes Digit5, up becomes upArrow and ctrl
    /// becomes Leftctrl, which the parse then matches in any casing. Enum.TryParse also accepts
    /// numbers, so 12 would pass as a key's value if the first character did not have to be a
    /// letter.
    /// </summary>
    private static Key KeyNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            [>= '0' and <= '9'] => KeyNamed($"Digit{name}"),
            "up" or "down" or "left" or "right" => KeyNamed($"{name}Arrow"),
            "ctrl" or "shift" or "alt" => KeyNamed($"Left{name}"),
            "return" => Key.Enter,
            "esc" => Key.Escape,
            _ => Enum.TryParse<Key>(name, ignoreCase: true, out var key) && char.IsLetter(name[0])
                ? key
                : throw new FormatException($"There is no key {name}."),
        };

    /// <summary>
    /// Tries a quoted word first, then a run of anything but white space. A quote that is never
    /// closed falls to the second form, so "abc def gives the words "abc and def. A pair of quotes
    /// with nothing between them gives an empty word.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<word>(\\"|[^"])*)"|(?<word>\S+)
            """
    )]
    private static partial Regex Word();
}
