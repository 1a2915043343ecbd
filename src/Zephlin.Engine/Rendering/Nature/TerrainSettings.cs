namespace Zephlin.Engine.Rendering;

/// <summary>How finely the ground and what grows on it are drawn. Distances are metres from the camera.</summary>
/// <param name="PixelError">How far the drawn ground may stray from the true one; lower is finer.</param>
/// <param name="BaseMapDistance">Beyond it the ground has its colour map and no detail texture.</param>
/// <param name="DetailDistance">How far ground cover reaches.</param>
/// <param name="DetailDensity">How thick ground cover is.</param>
/// <param name="BillboardStart">Beyond it a tree is drawn by its stand-in.</param>
/// <param name="FadeLength">Over this much of the end of their range, trees and ground cover sink away.</param>
/// <param name="MaxMeshTrees">At most so many trees, the nearest, are drawn in full.</param>
public readonly record struct TerrainSettings(
    float PixelError,
    float BaseMapDistance,
    float DetailDistance,
    float DetailDensity,
    float TreeDistance,
    float BillboardStart,
    float FadeLength,
    int MaxMeshTrees
);
