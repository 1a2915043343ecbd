namespace Zephlin.Scripts.Graphics;

/// <summary>Hands the settings to every marked camera, active or not.</summary>
public sealed class CameraGraphicsSettingsApplier(World world)
{
    public void ApplyToAll(CameraGraphicsSettingsData settings)
    {
        foreach (var target in world.FindAll<CameraGraphicsSettingsTarget>(includeInactive: true))
            target.Apply(settings);
    }
}
