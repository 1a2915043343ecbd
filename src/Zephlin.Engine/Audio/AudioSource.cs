namespace Zephlin.Engine.Audio;

/// <summary>Plays a pitched loop, and single sounds over it. The loop is silent while game time stands still.</summary>
public sealed class AudioSource(AudioClip? loop = null) : Component
{
    private readonly Voice? _loop = loop is null ? null : new Voice(loop, repeats: true);

    public bool IsPlaying => _loop is { IsOn: true };

    /// <summary>The loop's speed: 2 is an octave higher.</summary>
    public float Pitch
    {
        get => _loop?.Pitch ?? 1;
        // A negative pitch or one that is not a number would take the sound thread outside the clip.
        set => _loop?.Pitch = float.IsFinite(value) ? MathF.Max(0, value) : Pitch;
    }

    public void Play() => _loop?.IsOn = true;

    public void Stop() => _loop?.IsOn = false;

    public void PlayOnce(AudioClip clip) => Host.Audio.Add(new Voice(clip, repeats: false) { IsOn = true });

    protected override void OnCreate()
    {
        if (_loop is not null)
            Host.Audio.Add(_loop);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => _loop?.Release();
}
