/*
 * Holds the state and strength of the interference and hands them to a full-screen pass as shader
 * properties. OnCreate adds that pass to the camera on the same object, and the pass asks IsActive
 * before it calls BuildPropertyBlock, so a change made by SetState shows when the pass is next
 * prepared.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Makes the picture of its object's camera look like failing analogue video.</summary>
public sealed class CameraInterferenceEffect : Component
{
    private const float FaintestLevel = 0.0001f;
    private const float Seed = 19.73f;

    private readonly ShaderProperties _propertyBlock = new();
    private bool _effectEnabled;
    private float _level;

    public bool IsActive => IsRunning && _effectEnabled && _level > FaintestLevel;

    public void SetState(bool effectEnabled, float level)
    {
        _effectEnabled = effectEnabled;
        _level = Scalar.Clamp01(level);
    }

    public ShaderProperties BuildPropertyBlock()
    {
        // One block is reused, so each call overwrites what the previous one returned.
        _propertyBlock.Clear();
        _propertyBlock["_InterferenceLevel"] = _level;
        _propertyBlock["_InterferenceTime"] = (float)Host.Clock.UnscaledTime;
        _propertyBlock["_InterferenceSeed"] = Seed;
        return _propertyBlock;
    }

    protected override void OnCreate()
    {
        if (Object.Get<Camera>() is { } camera)
            CameraInterferenceRendererFeature.AddPass(camera, this);
    }
}
