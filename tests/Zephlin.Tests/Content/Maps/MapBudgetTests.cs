/*
 * Draws each named view of a map in a small window at the widest camera angle, and holds the
 * renderer's counters to fixed limits.
 */
using Zephlin.Content.Maps;
using Zephlin.Tests.Desktop;

namespace Zephlin.Tests.Content.Maps;

/// <summary>
/// Tests in one xUnit collection don't run in parallel with each other.
/// </summary>
[Collection<DesktopCollection>]
public sealed class MapBudgetTests
{
    private const int MaxDrawCalls = 200;
    private const int MaxTriangles = 200_000;
    private const float WidestCameraDegrees = 100;

    [Theory]
    [MemberData(nameof(MapTests.Maps), MemberType = typeof(MapTests))]
    public void Every_named_view_stays_within_the_drawing_budget(string id)
    {
        var map = MapCatalog.Get(id);
        using var game = TestGame.Empty(new DriverOptions { Size = new PixelSize(160, 90) });
        game.LoadScenery(map);
        foreach (var view in map.Layout.Views)
        {
            // A jump redraws every shadow at once, which flying never does; a step aside redraws the near ones.
            var wide = view with
            {
                FieldOfView = WidestCameraDegrees,
            };
            // The first draw takes the cost of the jump; the counters are read only after the
            // second, from 2 metres higher.
            game.LookFrom(wide).Draw().LookFrom(wide with { Position = wide.Position + Vector3.UnitY * 2 }).Draw();

            var counters = game.Host.Rendering.Counters;
            Assert.True(
                counters is { DrawCalls: <= MaxDrawCalls, Triangles: <= MaxTriangles },
                $"{view.Name}: {counters}"
            );
        }
    }
}
