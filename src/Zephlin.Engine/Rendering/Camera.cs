namespace Zephlin.Engine.Rendering;

/// <summary>Looks along its object's z axis and draws to the screen or to a texture.</summary>
public sealed class Camera : Visual
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the picture's height, in metres, at one metre from the camera.</summary>
    public float HalfHeightPerMetre => MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);

    public float NearMetres { get; set; } = 0.05f;

    public float FarMetres { get; set; } = 3000;

    public RenderTexture? Target { get; set; }

    /// <summary>A plain, possibly transparent, background instead of the sky and haze.</summary>
    public Color? Background { get; set; }

    public AntiAliasing AntiAliasing { get; set; }

    /// <summary>Whether <see cref="RenderQuality.AdaptiveScale"/> applies to this camera.</summary>
    public bool AllowsDynamicResolution { get; set; }

    public List<ScreenPass> Passes { get; } = [];

    /// <summary>Pixels from the picture's top left corner (x, y) and metres along the view (z, negative behind).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var size = Target?.Size ?? Host.Window.Size;
        var local = Object.Rotation.Unrotate(point - Object.Position);
        var focalPixels = size.Height / 2f / HalfHeightPerMetre;
        var scale = local.Z == 0 ? 0 : focalPixels / local.Z;
        return new Vector3(size.Width / 2f + local.X * scale, size.Height / 2f - local.Y * scale, local.Z);
    }
}
