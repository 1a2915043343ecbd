/*
 * Puts one part after another into the lobby's assembly container, all in a single game, and
 * yields each one's picture trimmed to its visible pixels and fitted to a tile. The trimming
 * relies on the studio's texture being transparent around the part.
 */
using SkiaSharp;
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.Lobby;

namespace Zephlin.Playtest.Pictures;

/// <summary>Stands each part alone in the lobby's studio and cuts it out.</summary>
internal static class PartPictures
{
    private const int MarginPixels = 8;

    private static readonly SKImageInfo Tile = new(512, 384);

    public static IEnumerable<(string IconId, SKImage Picture)> Render()
    {
        // Because of the yield below, the game stays open until the enumeration ends or is
        // disposed.
        using var game = new GameDriver(new DriverOptions());
        game.Start().UntilLobby();
        var studio = game.Resolve<LobbySceneContext>();
        var catalog = game.Resolve<IDronePartsCatalog>();

        foreach (var part in Constants.PartTypesIds.All.SelectMany(catalog.GetAllByType<BaseDronePartConfig>))
        {
            var template = game.Await(game.Resolve<IAssetsLoader>().Load<Template<SceneObject>>(part.PrefabId))!;
            studio.AssemblyContainer.DestroyChildren();
            // A net is known by its bag, not by the roll that it travels in.
            if (studio.AssemblyContainer.AddChild(template.Create()).Get<DroneNetGadgetView>() is { } net)
                net.EnableNetGadget();

            // A frame has to run first, so that the texture shows this part and not the one
            // before.
            using var picture = game.Frames().Picture(studio.RawTexture!);
            yield return (part.IconId, FitToTile(picture));
        }
    }

    private static SKImage FitToTile(SKImage picture)
    {
        var subject = VisibleBounds(picture);
        // The room is 496 by 368. A subject of 200 by 100 is enlarged 2.48 times to 496 by 248 and
        // centred.
        var room = SKRect.Inflate(Tile.Rect, -MarginPixels, -MarginPixels);
        using var surface = SKSurface.Create(Tile);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(picture, subject, room.AspectFit(subject.Size), smooth);
        return surface.Snapshot();
    }

    private static SKRect VisibleBounds(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var pixels = bitmap.Pixels;
        // Starts inside out, so that the first visible pixel sets all four edges.
        var bounds = new SKRect(bitmap.Width, bitmap.Height, 0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixels run row by row: in a picture 512 wide, index 1030 is row 2, column 6.
            var (y, x) = Math.DivRem(i, picture.Width);
            if (pixels[i].Alpha > 0)
                bounds = SKRect.Union(bounds, SKRect.Create(x, y, 1, 1));
        }

        return bounds;
    }
}
