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
        var patches = PatchAverages(shade, side, reach);
        var squares = 0.0;
        for (var i = 0; i < shade.Length; i++)
            squares += Math.Pow(shade[i] - patches[i], 2);

        Assert.InRange(Math.Sqrt(squares / shade.Length) / shade.Average(), 0.02, 1);
    }

    // The average over the square of 2 * reach + 1 texels round each, on a tiling texture: a running sum along the
    // rows, then down the columns, so that a fine texture takes no longer than a coarse one.
    private static double[] PatchAverages(float[] shade, int side, int reach)
    {
        var across = new double[shade.Length];
        var patches = new double[shade.Length];
        var area = Math.Pow(2 * reach + 1, 2);
        for (var row = 0; row < side; row++)
            Slide(i => shade[row * side + i], (i, sum) => across[row * side + i] = sum);
        for (var column = 0; column < side; column++)
            Slide(i => across[i * side + column], (i, sum) => patches[i * side + column] = sum / area);

        return patches;

        void Slide(Func<int, double> at, Action<int, double> put)
        {
            var sum = 0.0;
            for (var d = -reach; d <= reach; d++)
                sum += at(Wrap(d));
            for (var i = 0; i < side; i++)
            {
                put(i, sum);
                sum += at(Wrap(i + reach + 1)) - at(Wrap(i - reach));
            }
        }

        int Wrap(int i) => ((i % side) + side) % side;
    }
}
