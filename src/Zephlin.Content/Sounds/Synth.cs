namespace Zephlin.Content.Sounds;

/// <summary>Adds up tones and noise into a clip.</summary>
internal sealed class Synth(float seconds)
{
    private const int RotorHarmonics = 7;
    private const float AttackSeconds = 0.0015f;
    private const float ReleaseSeconds = 0.02f;

    private readonly float[] _samples = new float[(int)(seconds * AudioClip.SampleRate)];
    private readonly Random _random = new(1);

    /// <summary>A steady blade tone whose overtones fall off quickly enough not to shriek an octave higher.</summary>
    public Synth Rotor(float hertz, float level)
    {
        for (var harmonic = 1; harmonic <= RotorHarmonics; harmonic++)
            AddSine(hertz * harmonic, level / MathF.Pow(harmonic, 1.35f), _random.NextDouble() * Math.Tau);
        return this;
    }

    /// <summary>A struck resonance.</summary>
    public Synth Ring(float hertz, float level, float decaySeconds, float startSeconds = 0)
    {
        AddSine(hertz, level, phase: 0, decaySeconds, (int)(startSeconds * AudioClip.SampleRate));
        return this;
    }

    /// <summary>Strikes that come ever more slowly and softly.</summary>
    public Synth Clatter(float hertz, float level, int strikes)
    {
        for (var strike = 0; strike < strikes; strike++)
        {
            var along = (float)strike / strikes;
            var pitch = hertz * (1 - 0.5f * along) * (0.85f + 0.3f * _random.NextSingle());
            Ring(
                pitch,
                level * (1 - along),
                decaySeconds: 0.008f,
                startSeconds: seconds * (0.25f + 0.6f * along) * along
            );
        }

        return this;
    }

    /// <summary>Low-passed noise. The filter runs round the buffer twice, so that a loop has no seam.</summary>
    public Synth Noise(float cutoffHertz, float level, float decaySeconds = float.PositiveInfinity)
    {
        var white = Array.ConvertAll(_samples, _ => _random.NextSingle() * 2 - 1);
        var follow = 1 - MathF.Exp(-MathF.Tau * cutoffHertz / AudioClip.SampleRate);
        var (first, second) = (0f, 0f);
        for (var i = -white.Length; i < white.Length; i++)
        {
            first += (white[(i + white.Length) % white.Length] - first) * follow;
            second += (first - second) * follow;
            if (i >= 0)
                _samples[i] += level * second * MathF.Exp(-i / (decaySeconds * AudioClip.SampleRate));
        }

        return this;
    }

    public AudioClip ToLoop(float peak)
    {
        var gain = peak / _samples.Max(MathF.Abs);
        return new AudioClip(Array.ConvertAll(_samples, sample => sample * gain));
    }

    /// <summary>Starts and ends in silence.</summary>
    public AudioClip ToOneShot(float peak)
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            _samples[i] *= MathF.Min(1, MathF.Min(time / AttackSeconds, (seconds - time) / ReleaseSeconds));
        }

        return ToLoop(peak);
    }

    // A turning vector instead of a sine for each sample: the loop has millions of them.
    private void AddSine(
        double hertz,
        double level,
        double phase,
        double decaySeconds = double.PositiveInfinity,
        int start = 0
    )
    {
        var value = Complex.FromPolarCoordinates(level, phase);
        var turn = Complex.Exp(new Complex(-1 / decaySeconds, Math.Tau * hertz) / AudioClip.SampleRate);
        for (var i = start; i < _samples.Length; i++, value *= turn)
            _samples[i] += (float)value.Imaginary;
    }
}
