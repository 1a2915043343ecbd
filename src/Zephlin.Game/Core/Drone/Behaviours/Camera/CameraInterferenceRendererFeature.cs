namespace Zephlin.Scripts.Core;

/// <summary>Joins an interference effect to the renderer, as a full-screen pass after the camera's anti-aliasing.</summary>
public static class CameraInterferenceRendererFeature
{
    private static readonly string Shader = ReadShader();

    public static void AddPass(Camera camera, CameraInterferenceEffect effect) =>
        camera.Passes.Add(new CameraInterferencePass(camera, effect));

    private static string ReadShader()
    {
        var assembly = typeof(CameraInterferenceRendererFeature).Assembly;
        using var reader = new StreamReader(assembly.GetManifestResourceStream("CameraInterference.frag")!);
        return reader.ReadToEnd();
    }

    private sealed class CameraInterferencePass(Camera camera, CameraInterferenceEffect effect)
        : ScreenPass(PassName, CameraInterferenceRendererFeature.Shader)
    {
        private const string PassName = "Drone Camera Interference";

        // A camera that draws to a texture makes a preview, not the pilot's video.
        public override ShaderProperties? Prepare() =>
            effect.IsActive && camera.Target is null ? effect.BuildPropertyBlock() : null;
    }
}
