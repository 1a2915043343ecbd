using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Playtest.Gallery;

/// <summary>The lobby with each frame's first build, from the front and dragged round to the rear.</summary>
internal static class DroneViews
{
    private const float DragPixels = 520;

    public static void Shoot(Album album)
    {
        using var game = album.StartGame();
        var context = game.Resolve<ConstructorContext>();
        var catalog = game.Resolve<IDronePartsCatalog>();
        var frames = catalog.GetAllByType<DroneFrameConfig>(Constants.PartTypesIds.FRAME);
        foreach (
            var frame in frames.ExceptBy(
                catalog.GetDefaultAssemblies().Select(drone => drone.FrameId),
                frame => frame.Id
            )
        )
            context.CreateAssemblyWithFrameIdCommand.Execute(frame.Id);

        ShootEach("front");
        Drag(game, DragPixels);
        ShootEach("rear");

        void ShootEach(string side)
        {
            foreach (var assembly in context.Assemblies.Value)
            {
                context.SelectAssemblyCommand.Execute(assembly.AssemblyId);
                album.Save(game, $"{assembly.GetFrameData()!.Id}-{side}");
            }
        }
    }

    private static void Drag(GameDriver game, float pixels)
    {
        var start = new Vector2(game.Host.Window.Size.Width * 0.45f, game.Host.Window.Size.Height / 2f);
        game.Pointer(PointerPhase.Down, start).Frames();
        for (var moved = 0f; moved <= pixels; moved += 5)
            game.Pointer(PointerPhase.Move, start + Vector2.UnitX * moved).Frames();
        game.Pointer(PointerPhase.Up, start + Vector2.UnitX * pixels).Wait(2);
    }
}
