/*
 * Checks the sound clips as plain samples, and the tune's loudness through a played game. Clips
 * outside Loops must begin and end near silence, while the loops must join end to start. The last
 * test adds clips into one buffer by hand, without the game's mixer.
 */
using Boltwright.Content;
using Boltwright.Engine;

namespace Boltwright.Tests;

public class SoundTests
{
    private static readonly AudioClip[] Loops = [SoundBank.Tune, SoundBank.Whirr];

    [Fact]
    public void Every_sound_is_audible_centred_and_free_of_pops()
    {
        Assert.All(SoundBank.All, clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.1f, 0.7f);
            Assert.InRange(clip.Samples.Average(), -0.001f, 0.001f);
        });
        Assert.All(SoundBank.All.Except(Loops), clip =>
            Assert.All([.. clip.Samples[..2], .. clip.Samples[^2..]], end => Assert.Equal(0, end, 0.002)));
    }

    [Fact]
    public void Loops_run_through_their_seam_without_a_step()
    {
        Assert.True(SoundBank.Tune.Samples.Length >= 30 * AudioClip.SampleRate);
        Assert.All(Loops, loop => Assert.Equal(loop.Samples[^1], loop.Samples[0], 0.003));
    }

    [Fact]
    public void The_tune_is_heard_from_the_launch_on_but_not_during_a_match()
    {
        using var game = Journey.AtMenu(Journey.GoldGun);
        // Summing the volumes of running voices gives 0 whether the tune is stopped or muted, and
        // more than 0.5 if it were started twice.
        float Heard() => game.Sounds.Voices.Where(voice => voice.Clip == SoundBank.Tune && !voice.IsStopped).Sum(v => v.Volume);
        Assert.Equal(0.5f, Heard());

        game.StartPractice();
        Assert.Equal(0, Heard());

        game.Autoplay();
        game.Press("GameOverQuit");
        game.Until(() => Heard() == 0.5f);
    }

    [Fact]
    public void Both_players_firing_ten_quick_shots_that_all_break_blocks_do_not_clip()
    {
        const int interval = AudioClip.SampleRate / 10;
        var mix = new float[2 * AudioClip.SampleRate];
        for (var shot = 0; shot < 20; shot++)
        {
            AudioClip[] heard = [SoundBank.Shot, SoundBank.Wood[shot % 3], SoundBank.Glass[shot % 3], SoundBank.Ding];
            // The shots start half an interval apart, so two players firing ten a second
            // interleave. Shot 19 starts at 0.95 seconds, which leaves its clips just over a
            // second of buffer to ring out.
            foreach (var (index, sample) in heard.SelectMany(clip => clip.Samples.Index()))
                mix[shot * interval / 2 + index] += sample;
        }

        Assert.InRange(mix.Max(Math.Abs), 0.4f, 1);
    }
}
