namespace Zephlin.Scripts.Graphics;

/// <summary>The graphics settings that live in a camera.</summary>
public readonly record struct CameraGraphicsSettingsData(bool AllowDynamicResolution, GraphicsAaMode AntiAliasing);
