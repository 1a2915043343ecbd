using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Constructor.Views;

/// <summary>Shows a slow propeller as blades that are twisted the way it turns, and a fast one as a blurred disc.</summary>
public sealed class DronePropellerBlurView(
    DronePropellerView propeller,
    MeshRenderer clockwiseBlades,
    MeshRenderer anticlockwiseBlades,
    MeshRenderer disc
) : Component, ILateTick
{
    // Any faster, and separate blades would strobe against the frame rate.
    private const float BlurredLoad = 0.15f;

    void ILateTick.OnLateFrame()
    {
        disc.Enabled = MathF.Abs(propeller.EngineFactor) > BlurredLoad;
        clockwiseBlades.Enabled = !disc.Enabled && propeller.Factor > 0;
        anticlockwiseBlades.Enabled = !disc.Enabled && !clockwiseBlades.Enabled;
    }
}
