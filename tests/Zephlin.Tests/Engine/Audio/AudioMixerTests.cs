/*
 * Mixes sound straight into an array, without an audio device, and checks the samples by number. A
 * source in the world is started, NextSecond pulls one second from the host's mixer, and
 * LargestJump finds clicks as steps between neighbouring samples. Each call of NextSecond goes on
 * where the last one ended.
 */
using Zephlin.Content.Sounds;

namespace Zephlin.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    [Fact]
    public void A_loop_sounds_at_its_pitch_and_starts_and_pauses_without_a_click()
    {
        using var game = TestGame.Empty();
        // One cycle in 480 samples. It starts at its peak of 0.5, so a start without a fade would
        // show as a jump.
        float[] hundredHertz = [.. Enumerable.Range(0, 480).Select(i => 0.5f * MathF.Cos(MathF.Tau * i / 480))];
        var source = game.Host.World.Persistent.Add(new AudioSource(new AudioClip(hundredHertz)) { Pitch = 2 });

        source.Play();
        var playing = NextSecond(game);
        game.Host.Clock.TimeScale = 0;
        var paused = NextSecond(game);

        // Pitch 2 doubles 100 cycles a second to 200; each rises through zero once.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 199, 201);
        // The leading 0 is the silence before the start, and joining the arrays covers the pause.
        // The tone itself steps by at most 0.5 * 2π * 2 / 480, about 0.013.
        Assert.InRange(LargestJump([0, .. playing, .. paused]), 0, 0.02f);
        Assert.All(paused[(AudioClip.SampleRate / 10)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_motor_loop_has_no_seam_and_impacts_piled_on_it_do_not_clip()
    {
        var motor = DroneSounds.Motor.Samples.ToArray();
        // The step from the last sample back to the first may be no larger than the largest inside
        // the loop.
        Assert.InRange(MathF.Abs(motor[^1] - motor[0]), 0, LargestJump(motor));

        using var game = TestGame.Empty();
        var source = game.Host.World.Persistent.Add(new AudioSource(DroneSounds.Motor));
        source.Play();
        foreach (var impact in (AudioClip[])[DroneSounds.Touch, DroneSounds.Hit, DroneSounds.Hit, DroneSounds.Damage])
            source.PlayOnce(impact);

        Assert.InRange(NextSecond(game).Max(MathF.Abs), 0.5f, 0.999f);
    }

    private static float[] NextSecond(TestGame game)
    {
        var samples = new float[AudioClip.SampleRate];
        game.Host.Audio.Mix(samples);
        return samples;
    }

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
