namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>
/// Grows a ground cover in square plots around the camera. A plot's tufts follow from its place alone, and the plots
/// left behind are reused for those ahead.
/// </summary>
internal sealed class Meadow(GroundCover cover)
{
    private const float PlotMetres = 6;
    private const float TuftsPerSquareMetre = 24;
    private const float TallestMetres = 1.5f;

    // Beyond this share of the range the cover thins with the square of the distance, as it does to the eye.
    private const float ThickShare = 0.25f;
    private const float GrowthShare = 0.3f;

    // A blade right at the lens would fill the picture, so the cover lies down this close to the camera.
    private const float TrampledMetres = 1.6f;

    // A plot's bounds reach this far beyond its square: below it by a metre, above it by the tallest tuft.
    private const float BoundsMarginMetres = 1;

    private Plot?[] _plots = [];
    private int _side;
    private int _seedsPerPlot;
    private float _countedRange = float.NaN;

    public Batch Batch { get; set; } = null!;

    /// <summary>The most tufts that a frame can gather.</summary>
    public int MostTufts { get; private set; }

    /// <summary>Fits the plots to the settings, and the batch to the most tufts that they can give.</summary>
    public void MakeRoom(in TerrainSettings settings)
    {
        var radius = (int)MathF.Ceiling(settings.DetailDistance / PlotMetres);
        Fit(2 * radius + 1, (int)(settings.DetailDensity * TuftsPerSquareMetre * PlotMetres * PlotMetres));
        if (_countedRange != settings.DetailDistance)
        {
            _countedRange = settings.DetailDistance;
            MostTufts = CountMostTufts(radius, settings.DetailDistance);
        }

        Batch.Reserve(MostTufts);
    }

    public void Gather(DrawList list, in View view, in TerrainSettings settings)
    {
        var range = settings.DetailDistance;
        var radius = (int)MathF.Ceiling(range / PlotMetres);
        MakeRoom(settings);

        var middleX = (int)MathF.Floor(view.Eye.X / PlotMetres);
        var middleZ = (int)MathF.Floor(view.Eye.Z / PlotMetres);
        for (var z = middleZ - radius; z <= middleZ + radius; z++)
        for (var x = middleX - radius; x <= middleX + radius; x++)
        {
            var plot = PlotAt(x, z);
            var distance = view.DistanceTo(plot.Bounds);
            if (distance < range && view.Sees(plot.Bounds))
                AddTufts(plot, list, view, settings, ShareAt(distance, range));
        }
    }

    private static float ShareAt(float distance, float range)
    {
        var thinning = range * ThickShare / MathF.Max(distance, 0.01f);
        return thinning * thinning;
    }

    private void AddTufts(Plot plot, DrawList list, in View view, in TerrainSettings settings, float largestShare)
    {
        // Sown only as far as it is needed, which for a distant plot is a few tufts.
        while (plot.Sown < _seedsPerPlot && plot.Sown < largestShare * _seedsPerPlot)
            Sow(plot);

        foreach (var (tuft, rank) in plot.Tufts)
        {
            if (rank > largestShare)
                break;

            var distance = Vector3.Distance(view.Eye, tuft.Position);
            var growth = MathF.Min(
                (1 - rank / ShareAt(distance, settings.DetailDistance)) / GrowthShare,
                (settings.DetailDistance - distance) / settings.FadeLength
            );
            growth = MathF.Min(growth, distance / TrampledMetres);
            if (growth > 0.1f && view.Sees(tuft.Position, new Vector3(TallestMetres / 2)))
                list.Add(Batch, tuft.Scaled(MathF.Min(1, growth)), distance);
        }
    }

    private void Fit(int side, int seedsPerPlot)
    {
        if ((side, seedsPerPlot) != (_side, _seedsPerPlot))
        {
            _side = side;
            _seedsPerPlot = seedsPerPlot;
            _plots = new Plot?[side * side];
            _countedRange = float.NaN;
        }
    }

    // A plot gives at most the tufts ranked within the share at the least distance that the camera, somewhere in the
    // middle plot, can be from the plot's bounds.
    private int CountMostTufts(int radius, float range)
    {
        var most = 0;
        for (var z = -radius; z <= radius; z++)
        for (var x = -radius; x <= radius; x++)
        {
            var distance = new Vector2(Gap(x), Gap(z)).Length();
            if (distance < range)
                most += (int)MathF.Min(_seedsPerPlot, ShareAt(distance, range) * _seedsPerPlot + 1);
        }

        return most;

        static float Gap(int plots) =>
            MathF.Max(0, PlotMetres * (Math.Abs(plots) - 1) - MathF.Max(BoundsMarginMetres, TallestMetres));
    }

    private Plot PlotAt(int x, int z)
    {
        var plot = _plots[Wrapped(z) * _side + Wrapped(x)] ??= new Plot(_seedsPerPlot);
        if (plot.Place == (x, z))
            return plot;

        var bounds = Box3.Empty;
        for (var corner = 0; corner < 4; corner++)
            bounds = bounds.Including(OnGround(x + corner % 2, z + corner / 2));
        plot.Bounds = new Box3(bounds.Min - new Vector3(BoundsMarginMetres), bounds.Max + new Vector3(TallestMetres));
        plot.Place = (x, z);
        plot.Sown = 0;
        plot.Tufts.Clear();
        return plot;
    }

    private void Sow(Plot plot)
    {
        var (x, z) = plot.Place;
        var seed = plot.Sown++;
        float Chance(int draw) => Scatter.At(x, z, seed * 8 + draw);

        var position = OnGround(x + Chance(0), z + Chance(1));
        var uv = new Vector2(position.X, position.Z) / cover.Terrain.Heights.Size + new Vector2(0.5f);
        if (uv != Vector2.Clamp(uv, Vector2.Zero, Vector2.One) || Chance(2) >= cover.DensityAt(position.X, position.Z))
            return;

        var tint = ColorAt(cover.Terrain.ColorMap, uv).Shaded(0.9f + 0.25f * Chance(3));
        var placement = new Placement(position, 360 * Chance(4), 0.7f + 0.6f * Chance(5), tint);
        plot.Tufts.Add((Instance.At(placement), (float)seed / _seedsPerPlot));
    }

    private Vector3 OnGround(float plotX, float plotZ)
    {
        var (x, z) = (plotX * PlotMetres, plotZ * PlotMetres);
        return new Vector3(x, cover.Terrain.Heights.HeightAt(x, z), z);
    }

    private int Wrapped(int index) => (index % _side + _side) % _side;

    private static Color ColorAt(Texture map, Vector2 uv)
    {
        var x = (int)(uv.X * (map.Size.Width - 1));
        var y = (int)(uv.Y * (map.Size.Height - 1));
        var pixel = map.Pixels[((y * map.Size.Width + x) * 4)..];
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    private sealed class Plot(int capacity)
    {
        public (int X, int Z) Place { get; set; } = (int.MinValue, 0);

        public Box3 Bounds { get; set; }

        public int Sown { get; set; }

        /// <summary>By rising rank, from 0 to 1; the lower a tuft's rank, the further off it is still drawn.</summary>
        public List<(Instance Tuft, float Rank)> Tufts { get; } = new(capacity);
    }
}
