using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Lobby;

/// <summary>Hands the lobby scene's drone preview to the code.</summary>
public sealed class LobbySceneContext : Component
{
    public required SpawnPointBehaviour AssemblySpawnPoint { get; init; }

    /// <summary>The parent of the preview rig.</summary>
    public required SceneObject AssemblyContainer { get; init; }

    public required Camera PreviewCamera { get; init; }

    public int RenderTextureSize { get; init; } = 1536;

    /// <summary>What the preview camera sees, once <see cref="Initialize"/> has run.</summary>
    public RenderTexture? RawTexture { get; private set; }

    public void Initialize()
    {
        RawTexture = new RenderTexture("Drone Preview Runtime RT", new PixelSize(RenderTextureSize, RenderTextureSize));
        PreviewCamera.Passes.Clear();
        PreviewCamera.Background = Color.Clear;
        PreviewCamera.Target = RawTexture;
        PreviewCamera.Enabled = true;
    }

    protected override void OnDestroy() => RawTexture?.Dispose();
}
