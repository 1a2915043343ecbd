using Zephlin.Content.Maps;

namespace Zephlin.Playtest.Gallery;

/// <summary>Each map from each of its named viewpoints.</summary>
internal static class MapViews
{
    public static void Shoot(Album album, MapPlan map)
    {
        using var game = album.StartEmpty().LoadScenery(map);
        foreach (var view in map.Layout.Views)
            album.Save(game.LookFrom(view), view.Name);
    }
}
