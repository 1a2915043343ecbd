namespace Zephlin.Scripts.Lobby;

/// <summary>Carries the sun round with an orbiting camera's pivot, so that the side in view is always the lit one.</summary>
/// <param name="direction">Towards the sun, in the pivot's axes.</param>
public sealed class PreviewKeyLight(Daylight daylight, Vector3 direction) : Component, ILateTick
{
    void ILateTick.OnLateFrame() => daylight.SunDirection = Object.Rotation.Rotate(Vector3.Normalize(direction));
}
