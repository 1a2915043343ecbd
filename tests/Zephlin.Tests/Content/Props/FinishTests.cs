using Zephlin.Content.Props;

namespace Zephlin.Tests.Content.Props;

/// <summary>A pilot judges the last metre before a wall by its grain, so what a drone can fly into must show one.</summary>
public sealed class FinishTests
{
    // About four pixels at a metre, through the widest lens on the smallest window.
    private const float CoarsestTexelMetres = 0.012f;

    private const float PatchMetres = 0.1f;

    private static readonly Dictionary<string, Finish> Walls = new()
    {
        ["painted wall"] = Finish.Paint,
        ["door"] = Finish.Marking,
        ["window"] = Finish.Glass,
        ["concrete wall"] = Finish.Concrete,
        ["brick wall"] = Finish.Brick,
        ["timber wall"] = Finish.Wood,
        ["steel wall"] = Finish.Steel,
        ["cladding"] = Finish.Cladding,
    };

    public static TheoryData<string> Names => [.. Walls.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_wall_a_door_or_a_window_shows_its_grain_from_a_metre(string name)
    {
        var finish = Walls[name];
        var texture = finish.Material.Texture;
        Assert.NotNull(texture);
        var texelMetres = finish.TileMetres / texture.Size.Width;
        Assert.InRange(texelMetres, 0, CoarsestTexelMetres);

        // Of the shade's departures from its average over each patch of 10 cm, the mean square, against the average.
        var side = texture.Size.Width;
        var pixels = texture.Pixels;
        var shade = new float[side * side];
        for (var i = 0; i < shade.Length; i++)
            shade[i] = 0.3f * pixels[4 * i] + 0.59f * pixels[4 * i + 1] + 0.11f * pixels[4 * i + 2];
        var reach = Math.Max(1, (int)MathF.Round(PatchMetres / texelMetres / 2));
        var squares = 0.0;
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var patch = 0.0;
            for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
                patch += shade[(y + dy + side) % side * side + (x + dx + side) % side];
            squares += Math.Pow(shade[y * side + x] - patch / ((2 * reach + 1) * (2 * reach + 1)), 2);
        }

        Assert.InRange(Math.Sqrt(squares / shade.Length) / shade.Average(), 0.02, 1);
    }
}
