/*
 * Writes the pictures of the chosen sets as WebP files named after their icon ids, replacing files
 * that have the same names. Each picture is pulled from its lazy set, written and disposed before
 * the next is made, so a failure part of the way leaves the earlier files in place.
 */
using System.CommandLine;
using SkiaSharp;

namespace Zephlin.Playtest.Pictures;

/// <summary>Renders the tiles' pictures from the game's own models and maps into the content project.</summary>
internal sealed class IconsCommand : Command
{
    private const int WebpQuality = 85;

    /// <summary>Each set yields its pictures with their icon ids, which are the names of their files.</summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<(string IconId, SKImage Picture)>>> Sets = new()
    {
        ["parts"] = PartPictures.Render,
        ["missions"] = FlightPictures.RenderMissions,
        ["maps"] = FlightPictures.RenderMaps,
    };

    private readonly Option<string?> _only = new("--only") { Description = "Just this set." };

    public IconsCommand()
        : base("icons", "Renders the tiles' pictures into the content project.")
    {
        // A misspelt name is refused at parsing; otherwise it would match no set and write nothing
        // without a word.
        _only.AcceptOnlyFromAmong([.. Sets.Keys]);
        Add(_only);
        SetAction(Run);
    }

    private static DirectoryInfo FindPicturesFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's folder to the one that holds the solution; above the drive's
        // root Parent is null, which ends the search.
        while (!File.Exists(Path.Combine(root.FullName, "Zephlin.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tool is not inside the source tree.");
        return root.CreateSubdirectory(Path.Combine("src", "Zephlin.Content", "Pictures"));
    }

    private void Run(ParseResult parsed)
    {
        var folder = FindPicturesFolder();
        // Without the option each key is compared with itself, so every set is chosen.
        var chosen = Sets.Where(set => set.Key == (parsed.GetValue(_only) ?? set.Key));
        foreach (var (iconId, picture) in chosen.SelectMany(set => set.Value()))
        {
            using (picture)
            using (var file = picture.Encode(SKEncodedImageFormat.Webp, WebpQuality))
                File.WriteAllBytes(Path.Combine(folder.FullName, $"{iconId}.webp"), file.ToArray());
            Console.WriteLine(iconId);
        }
    }
}
