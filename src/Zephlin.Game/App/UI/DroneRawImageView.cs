namespace Zephlin.Scripts.UI;

/// <summary>Shows what the lobby's camera sees: the pilot's drone.</summary>
public sealed class DroneRawImageView : Image
{
    protected override void OnShown()
    {
        if (Host.Rendering.MainCamera is { } camera)
            Sprite = camera.Target;
    }
}
