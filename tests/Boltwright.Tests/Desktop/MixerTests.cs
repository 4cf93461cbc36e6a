/*
 * Plays clips of one constant level through the mixer and reads the mixed samples, so any change
 * in the output comes from the mixer. Each test has its own mixer, and each call of Mix carries on
 * where the last one stopped.
 */
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(2f, 50)]
    [InlineData(0.5f, 200)]
    public void Pitch_changes_how_long_a_clip_lasts(float pitch, int samples)
    {
        mixer.Play(new(Level(0.5f, 100), null) { Pitch = pitch });

        // The clip lasts 100 samples divided by the pitch, so 2 gives 50. A buffer of 300 has room
        // for the longest case.
        Assert.Equal(samples, Mix(300).Count(sample => sample != 0));
    }

    [Fact]
    public void Many_loud_voices_never_clip_and_a_quiet_one_is_left_alone()
    {
        mixer.Play(new(Level(0.4f, 100), null, volume: 0.5f));
        Assert.Equal(0.2f, Mix(10)[5], 0.0001f);

        for (var i = 0; i < 100; i++)
            mixer.Play(new(Level(-0.9f, 100), null));
        // The voices add up to about -90, yet the output must stay loud without reaching -1.
        Assert.InRange(Mix(10)[5], -0.99f, -0.9f);
    }

    [Fact]
    public void A_loop_plays_on_until_it_is_stopped_or_muted_and_then_ends_without_a_click()
    {
        var voice = new Voice(Level(0.5f, 100), null) { Loops = true };
        mixer.Play(voice);
        Assert.All(Mix(1000), sample => Assert.Equal(0.5f, sample));

        mixer.Volume = 0;
        Assert.Equal(0, Mix(1000)[^1]);
        mixer.Volume = 1;
        Assert.Equal(0.5f, Mix(1000)[^1]);

        voice.Stop();
        var tail = Mix(1000);
        // Each sample is paired with the one before it, starting from 0.5. The level may only
        // fall, by at most 0.01 a sample, so the fade takes at least 50.
        Assert.All(tail.Prepend(0.5f).Zip(tail), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
        Assert.Equal(0, tail[^1]);
    }

    private static AudioClip Level(float level, int length)
    {
        var clip = new AudioClip("Level", () => [.. Enumerable.Repeat(level, length)]);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int length)
    {
        var output = new float[length];
        mixer.Mix(output);
        return output;
    }
}
