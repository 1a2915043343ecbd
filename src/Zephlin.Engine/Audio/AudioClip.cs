namespace Zephlin.Engine.Audio;

/// <summary>An immutable mono sound at <see cref="SampleRate"/>, each sample from −1 to 1.</summary>
public sealed class AudioClip(float[] samples)
{
    public const int SampleRate = 48_000;

    public ReadOnlySpan<float> Samples => samples;
}
