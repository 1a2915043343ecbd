using Zephlin.Scripts.Groups.Config;

namespace Zephlin.Content.Catalogs;

/// <summary>Reads the groups' icons, which are line drawings on a 24 grid, and their colours.</summary>
internal static class GroupLooks
{
    public static GroupAppearanceCatalog ReadCatalog()
    {
        var (icons, colors) = EmbeddedFiles.ReadCatalog<CatalogFile>("GroupAppearanceCatalog.json");
        return new GroupAppearanceCatalog(
            [.. icons.Select(icon => new GroupIconOption(icon.Id, new Icon(icon.Path)))],
            [.. colors.Select(GroupColors.FromHex)]
        );
    }

    private sealed record CatalogFile(IconEntry[] Icons, string[] Colors);

    private sealed record IconEntry(string Id, string Path);
}
