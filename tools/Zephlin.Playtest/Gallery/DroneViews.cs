/*
 * Builds an assembly for each frame that no default assembly uses, then goes through all
 * assemblies twice, with one drag of the pointer in between. The drag turns the view once for the
 * whole second round, so the turn has to outlast the change of assembly.
 */
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Playtest.Gallery;

/// <summary>The lobby with each frame's first build, from the front and dragged round to the rear.</summary>
internal static class DroneViews
{
    private const float DragPixelsPerFrame = 5;

    public static void Shoot(Album album)
    {
        using var game = album.StartGame();
        var context = game.Resolve<ConstructorContext>();
        var catalog = game.Resolve<IDronePartsCatalog>();
        var frames = catalog.GetAllByType<DroneFrameConfig>(Constants.PartTypesIds.FRAME);
        // Frames of the default assemblies are left out, since those assemblies are already there
        // and would be pictured twice under one file name.
        foreach (
            var frame in frames.ExceptBy(
                catalog.GetDefaultAssemblies().Select(drone => drone.FrameId),
                frame => frame.Id
            )
        )
            context.CreateAssemblyWithFrameIdCommand.Execute(frame.Id);

        ShootEach("front");
        Drag(game);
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

    // Slowly, or the drone would coast on for a long way.
    private static void Drag(GameDriver game)
    {
        var pointer = game.Host.UI.Size / 2;
        game.Pointer(PointerPhase.Down, pointer);
        // The 100 moves make 500 pixels in all. Dividing by the scale turns pixels into UI units:
        // at a scale of 2, each step is 2.5 units.
        for (var frame = 0; frame < 100; frame++)
            game.Pointer(PointerPhase.Move, pointer += Vector2.UnitX * DragPixelsPerFrame / game.Host.UI.Scale);
        game.Pointer(PointerPhase.Up, pointer).Wait(2);
    }
}
