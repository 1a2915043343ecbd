/*
 * Copies the camera settings onto the Camera of its own object, which it looks up on first use and
 * then keeps.
 */
namespace Zephlin.Scripts.Graphics;

/// <summary>Marks its object's camera as one that follows the graphics settings.</summary>
public sealed class CameraGraphicsSettingsTarget : Component
{
    private Camera? _camera;

    public void Apply(CameraGraphicsSettingsData settings)
    {
        // A failed lookup is not remembered, so a camera added later is found by the next call.
        _camera ??= Object.Get<Camera>();
        if (_camera is null)
            return;

        _camera.AllowsDynamicResolution = settings.AllowDynamicResolution;
        _camera.AntiAliasing = settings.AntiAliasing switch
        {
            GraphicsAaMode.FXAA => AntiAliasing.Fxaa,
            GraphicsAaMode.SMAA => AntiAliasing.Smaa,
            _ => AntiAliasing.None,
        };
    }
}
