using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>The uniform block of frame.glsl, member for member.</summary>
internal struct FrameUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToLight;
    public InlineArray3<Vector4> ShadowTiles;
    public InlineArray4<float> ShadowReach;
    public Vector4 ShadowTexel;
    public Vector4 Eye;
    public Vector4 SunDirection;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Clock;

    // With these, a white surface in full sun is about white and its shade is a little over half as bright to the eye.
    private const float SunStrength = 1.05f;
    private const float AmbientStrength = 0.82f;

    // The clock starts over before a float would make the ripples stutter.
    private const double ClockPeriodSeconds = 3600;

    public static Vector4 Of(Color color) => new(color.R, color.G, color.B, color.A);

    public void SetDaylight(Daylight daylight, in View view, bool hasHaze)
    {
        Eye = new Vector4(view.Eye, hasHaze ? 1 / daylight.HazeMetres : 0);
        SunDirection = new Vector4(Vector3.Normalize(daylight.SunDirection), daylight.CloudCover);
        SunLight = Linear(daylight.SunColor) * daylight.SunIntensity * SunStrength;
        SkyLight = Linear(daylight.SkyAmbient) * AmbientStrength;
        GroundLight = Linear(daylight.GroundAmbient) * AmbientStrength;
        Zenith = Of(daylight.Zenith);
        Horizon = Of(daylight.Horizon) with { W = hasHaze ? 1 / view.FarMetres : 0 };
    }

    public void SetTime(double seconds) => Clock.X = (float)(seconds % ClockPeriodSeconds);

    private static Vector4 Linear(Color color) => Of(color) * Of(color);
}
