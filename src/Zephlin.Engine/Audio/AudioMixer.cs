namespace Zephlin.Engine.Audio;

/// <summary>Sums a host's sounds. A sound device pulls from it on a thread of its own; without one the game is silent.</summary>
public sealed class AudioMixer(GameClock clock)
{
    // Also bounds what gathers when no device is pulling.
    private const int MaxVoices = 32;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Fills a buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, loopsAreMuted: clock.TimeScale <= 0);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        // Rounds off the peaks of sounds that pile up, instead of clipping them.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
        {
            _voices.RemoveAll(static voice => voice.IsOver);
            if (_voices.Count < MaxVoices)
                _voices.Add(voice);
        }
    }
}
