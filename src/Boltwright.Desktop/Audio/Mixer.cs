using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Adds up the playing voices. The frame loop starts them; the device pulls samples on its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int MostVoices = 48;

    /// <summary>The mix is untouched below the knee, and bends toward the ceiling above it.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;

    /// <summary>A change of volume takes up to 5 ms, because a sudden one is heard as a click.</summary>
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    private readonly List<Playing> playing = new(MostVoices);
    private readonly Lock gate = new();

    public float Volume { get; set; } = 1;

    /// <summary>A clip that is not synthesised yet starts a moment late, so that neither frames nor sound stall.</summary>
    public void Play(Voice voice)
    {
        if (voice.Clip.IsReady)
            Add(voice);
        else
            _ = Task.Run(() => Add(voice));
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output, Volume))
                    playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    private void Add(Voice voice)
    {
        var started = new Playing(voice, voice.Clip.Samples, voice.IsStopped ? 0 : voice.Volume * Volume);
        lock (gate)
        {
            if (playing.Count >= MostVoices && playing.FindIndex(static oldest => !oldest.Loops) is >= 0 and var index)
                playing.RemoveAt(index);
            playing.Add(started);
        }
    }

    private sealed class Playing(Voice voice, float[] samples, float gain)
    {
        private double position;

        public bool Loops => voice.Loops;

        /// <summary>False once there is nothing more to hear.</summary>
        public bool AddTo(Span<float> output, float listenerVolume)
        {
            var wanted = voice.IsStopped ? 0 : voice.Volume * listenerVolume;
            foreach (ref var sample in output)
            {
                if (position >= samples.Length)
                {
                    if (!Loops || samples.Length == 0)
                        return false;
                    position %= samples.Length;
                }

                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
                gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
                sample += gain * float.Lerp(samples[index], next, (float)(position - index));
                position += voice.Pitch;
            }

            return !voice.IsStopped || gain > 0;
        }
    }
}
