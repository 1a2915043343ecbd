/*
 * Checks ray casts against each kind of collider, and terrain against a mesh built from the same
 * triangles. The first test puts solids in a row along Z and switches them off from near to far,
 * so that each in turn is the nearest. The second casts the same rays at terrain and mesh, told
 * apart by layer, and compares the distances.
 */
namespace Zephlin.Tests.Engine.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly PhysicsBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_ray_stops_at_the_nearest_solid_of_its_layers()
    {
        // Nearer than every solid below, yet no ray may stop at it, since it is a trigger.
        _bench.Place(new BoxCollider(Vector3.One) { IsTrigger = true }, 2 * Vector3.UnitZ);
        // The ray runs along the Z axis, so the round shapes are hit off centre: the sphere at 4 -
        // √(0.5² - 0.3²) = 3.6 and the cylinder at 8 - √(1² - 0.6²) = 7.2.
        Collider[] solids =
        [
            _bench.Place(new SphereCollider(0.5f) { Layer = Layers.Movers }, new Vector3(0.3f, 0, 4)),
            _bench.Place(new CylinderCollider(1, 2), new Vector3(0.6f, 0, 8)),
            _bench.Place(new BoxCollider(Vector3.One) { Center = Vector3.UnitZ }, 10 * Vector3.UnitZ),
            _bench.Place(new MeshCollider(PhysicsBench.Sheet(1)), 20 * Vector3.UnitZ),
        ];
        // Scale stretches offset and depth alike: the box's centre moves to 10 + 2 = 12 and its
        // half depth to 1, so its near face is at 11.
        solids[2].Object.LocalScale = new Vector3(1, 1, 2);

        // The sphere is nearer but on another layer.
        Assert.Equal(7.2f, Distance(Layers.Default), 1e-4f);
        foreach (var (solid, distance) in solids.Zip([3.6f, 7.2f, 11, 20]))
        {
            Assert.Equal(distance, Distance(Layers.All), 1e-4f);
            solid.Enabled = false;
        }

        // With the solids off, only the trigger and the excluded body lie on this ray.
        Assert.False(_bench.Physics.Raycast(-Vector3.UnitZ, Vector3.UnitZ, 100, out _, except: _bench.Body.Object));

        // A miss gives -1, which matches none of the expected distances.
        float Distance(Layers layers) =>
            _bench.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, out var hit, layers) ? hit.Distance : -1;
    }

    [Fact]
    public void Rays_land_on_the_terrain_and_on_a_mesh_of_its_triangles_alike()
    {
        const int cells = 40;
        var heights = new HeightField(80, cells, (x, z) => 2 * MathF.Sin(x / 5) * MathF.Cos(z / 7) - 10);
        // 41 by 41 corners, row by row: the next corner along X is 1 further on, the next along Z
        // 41.
        var grid = Enumerable
            .Range(0, (cells + 1) * (cells + 1))
            .Select(i => (X: i % (cells + 1), Z: i / (cells + 1)))
            .ToList();
        // Each cell gives the triangles 0, 1, 42 and 0, 42, 41, which share the diagonal 0 to 42.
        // The last row and column of corners begin no cell. The terrain has to be cut along the
        // same diagonal, or the distances would differ.
        var mesh = new Mesh(
            [.. grid.Select(p => new Vertex { Position = heights.Point(p.X, p.Z) })],
            [
                .. grid.Index()
                    .Where(p => p.Item is { X: < cells, Z: < cells })
                    .SelectMany(p =>
                        new[] { 0, 1, cells + 2, 0, cells + 2, cells + 1 }.Select(corner => p.Index + corner)
                    ),
            ]
        );
        _bench.Place(new TerrainCollider(heights));
        _bench.Place(new MeshCollider(mesh) { Layer = Layers.Movers });

        var random = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            // Every other ray is plumb and on a seam.
            var origin = new Vector3(random.Next(-10, 10), -5, random.Next(-10, 10));
            // For even i the factor i % 2 is 0 and the ray falls straight down from whole
            // coordinates. Odd rays slant by up to 3 m sideways per metre of fall. The ground lies
            // between -12 and -8, below each origin.
            var direction = new Vector3(
                i % 2 * (6 * random.NextSingle() - 3),
                -1,
                i % 2 * (6 * random.NextSingle() - 3)
            );
            Assert.True(_bench.Physics.Raycast(origin, direction, 2000, out var ground, Layers.Default));
            Assert.True(_bench.Physics.Raycast(origin, direction, 2000, out var copy, Layers.Movers));
            Assert.Equal(heights.HeightAt(ground.Point.X, ground.Point.Z), ground.Point.Y, 1e-3f);
            Assert.Equal(ground.Distance, copy.Distance, 1e-3f);
        }
    }
}
