/*
 * Builds a controller's mesh as equal boards stacked upwards from the deck. Create scales the
 * whole drawing from 30 across to Width and calls DrawBoard at each storey, where y 0 is the
 * board's upper face. A board's posts reach down one storey, to the board below or to the deck.
 * The top board alone gets the sockets and the chip or heat sink.
 */
using Zephlin.Content.Modelling;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>A stack of square circuit boards on soft posts, standing on the deck.</summary>
internal sealed record ControllerModel(float Width, int Boards, Color Board)
{
    // Drawn for a board 30 across.
    private const float DrawnWidth = 30;
    /// <summary>
    /// This is scaled with the rest: at a width of 44, a storey is 6 * 44 / 30 = 8.8 high.
    /// </summary>
    private const float Storey = 6;

    public bool HasHeatSink { get; init; }

    public Template<SceneObject> Create()
    {
        var model = NewModel();
        using (model.At(Vector3.Zero, scale: new Vector3(Width / DrawnWidth)))
        {
            // Counts from 1, since height 0 is the deck itself.
            for (var level = 1; level <= Boards; level++)
            {
                using (model.At(new(0, level * Storey, 0)))
                    DrawBoard(model, isTop: level == Boards);
            }
        }

        return PlainPart("Controller", model.Build());
    }

    private void DrawBoard(MeshBuilder model, bool isTop)
    {
        model.Paint(Board).Extrude(Polygons.RoundedRectangle(new Vector2(DrawnWidth), radius: 3), -1.3f, 0);
        // One corner and its edge are drawn, then repeated in quarter turns, so posts and pads
        // come out alike on all four sides.
        model.Around(
            4,
            () =>
            {
                model.Paint(Graphite).Post(new(12, -Storey, 12), 1.5f, Storey);
                model.Paint(Orange).Post(new(12, -2.2f, 12), 2.3f, 3).Screw(new(12, 0.8f, 12), 1.5f);
                // Six pads, from -7.5 to 7.5.
                for (var z = -7.5f; z < 8; z += 3)
                    model.Paint(Gold).Box(new(13.9f, -0.6f, z), new(2.4f, 1.6f, 1.7f));
                model.Paint(Rubber).Box(new(9.6f, 0.4f, -3), new(2.6f, 0.8f, 4));
                model
                    .Paint(Steel)
                    .Box(new(9.6f, 0.3f, 3), new(2, 0.6f, 1.1f))
                    .Box(new(9.6f, 0.3f, 5), new(2, 0.6f, 1.1f));
            }
        );
        if (!isTop)
            return;

        model.Paint(Ivory).BevelledBox(new(0, 1.4f, -12), new(10, 2.8f, 4.5f), bevel: 0.3f);
        model.Paint(Steel).BevelledBox(new(0, 1.4f, 12.4f), new(8, 2.8f, 6), bevel: 0.9f);
        if (HasHeatSink)
        {
            model.Paint(Graphite).Box(new(0, 0.6f, 0), new(15, 1.2f, 15));
            // Six fins, from -7 to 7. The limit of 8 lies clear of both the last fin and the next
            // step at 9.8, so rounding cannot change their number.
            for (var x = -7f; x < 8; x += 2.8f)
                model.Paint(Steel).Box(new(x, 2.4f, 0), new(0.9f, 3, 15));
        }
        else
        {
            using (model.At(Vector3.Zero, Rotations.Yaw(45)))
                model
                    .Paint(Steel)
                    .Box(new(0, 0.15f, 0), new(11, 0.3f, 11))
                    .Paint(Rubber)
                    .Box(new(0, 0.6f, 0), new(9.5f, 1.2f, 9.5f));
        }
    }
}
