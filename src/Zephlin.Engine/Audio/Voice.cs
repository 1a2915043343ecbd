namespace Zephlin.Engine.Audio;

/// <summary>One sounding clip. The game sets what it wants; the sound thread glides there, so that nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, bool repeats)
{
    private const float FadePerSample = 1f / (0.03f * AudioClip.SampleRate);
    private const float GlidePerSample = 1f / (0.015f * AudioClip.SampleRate);

    private double _position;
    private float _gain = repeats ? 0 : 1;
    private float _pitch = 1;
    private bool _isReleased;

    public bool IsOn { get; set; }

    public float Pitch { get; set; } = 1;

    public bool IsOver => repeats ? _isReleased && _gain == 0 : _position >= clip.Samples.Length;

    /// <summary>Lets a loop fade out and leave the mixer.</summary>
    public void Release()
    {
        IsOn = false;
        _isReleased = true;
    }

    public void AddTo(Span<float> output, bool loopsAreMuted)
    {
        var samples = clip.Samples;
        var isHeard = IsOn && !(repeats && loopsAreMuted);
        if (_gain == 0)
            _pitch = Pitch;

        // A fading loop keeps the pitch that it had.
        var pitch = isHeard ? Pitch : _pitch;
        for (var i = 0; i < output.Length && _position < samples.Length && (isHeard || _gain > 0); i++)
        {
            _gain = Scalar.MoveTowards(_gain, isHeard ? 1 : 0, FadePerSample);
            _pitch += (pitch - _pitch) * GlidePerSample;

            var index = (int)_position;
            output[i] +=
                _gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            _position = repeats ? (_position + _pitch) % samples.Length : _position + 1;
        }
    }
}
