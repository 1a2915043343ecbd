/*
 * Maps chapter names to the methods that shoot them and runs the chosen ones in order, the fixed
 * chapters first and then one for each map. Every chapter gets its own album, whose path prefix is
 * the directory and the chapter's name, as in DIR/lobby-menu.png. An exception from a chapter ends
 * the run.
 */
using System.CommandLine;
using Zephlin.Content.Maps;

namespace Zephlin.Playtest.Gallery;

/// <summary>Saves a picture of every screen, tab and pop-up, and views of each map.</summary>
internal sealed class GalleryCommand : Command
{
    private static readonly OrderedDictionary<string, Action<Album>> Chapters = new()
    {
        ["shared"] = SharedScreens.Shoot,
        ["lobby"] = LobbyScreens.Shoot,
        ["settings"] = SettingsScreens.Shoot,
        ["sign-in"] = SignInScreens.Shoot,
        ["groups"] = GroupScreens.Shoot,
        ["drones"] = DroneViews.Shoot,
        ["in-map"] = InMapScreens.Shoot,
    };

    private readonly Argument<string> _directory = new("DIR") { Description = "Where the pictures go." };
    private readonly SizeOption _size = new();
    private readonly Option<string?> _only = new("--only") { Description = "Just this chapter." };

    /// <summary>
    /// Runs after the field initializer and before the first instance is built, so the constructor
    /// already finds the map ids among the names that --only accepts.
    /// </summary>
    static GalleryCommand()
    {
        foreach (var map in MapCatalog.All)
            Chapters[map.Id] = album => MapViews.Shoot(album, map);
    }

    public GalleryCommand()
        : base("gallery", "Saves every screen and views of each map.")
    {
        _only.AcceptOnlyFromAmong([.. Chapters.Keys]);
        Add(_directory);
        Add(_size);
        Add(_only);
        SetAction(Run);
    }

    private void Run(ParseResult parsed)
    {
        // Without --only, each key is compared with itself, so every chapter passes.
        foreach (var (name, shoot) in Chapters.Where(chapter => chapter.Key == (parsed.GetValue(_only) ?? chapter.Key)))
            shoot(new Album(Path.Combine(parsed.GetRequiredValue(_directory), name), parsed.GetValue(_size)));
    }
}
