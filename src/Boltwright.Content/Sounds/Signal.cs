using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// A mono sound under construction. Every operation changes the samples in place and returns the signal, so that a recipe reads
/// as one chain. Times are in seconds, frequencies in hertz.
/// </summary>
internal sealed class Signal(double seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private const double FadeIn = 0.001;
    private const double FadeOut = 0.02;
    private const double Rumble = 30;

    private readonly float[] samples = new float[Count(seconds)];

    /// <summary>A signal whose samples are a function of time, asked for in order.</summary>
    public static Signal Of(double seconds, Func<double, double> valueAt)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < signal.samples.Length; i++)
            signal.samples[i] = (float)valueAt(TimeOf(i));
        return signal;
    }

    public Signal Shape(Func<double, double> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gainAt(TimeOf(i));
        return this;
    }

    /// <summary>Dies away to about a third in every <paramref name="time"/>.</summary>
    public Signal Decay(double time) => Shape(t => Math.Exp(-t / time));

    /// <summary>Rounds off the start and the end, where a sudden step would be heard as a pop.</summary>
    public Signal Soften(double attack, double release)
    {
        var end = TimeOf(samples.Length - 1);
        return Shape(t => Ease(t / attack) * Ease((end - t) / release));
    }

    public Signal LowPass(double hertz) => Apply(Filter.LowPass(hertz));

    public Signal HighPass(double hertz) => Apply(Filter.HighPass(hertz));

    public Signal BandPass(double hertz, double sharpness) => Apply(Filter.BandPass(hertz, sharpness));

    /// <summary>Mixes another signal in, its loudest sample at <paramref name="level"/>. What does not fit is cut off.</summary>
    public Signal Add(Signal other, double level, double at = 0) =>
        Mix(other, level, Count(at), Math.Min(other.samples.Length, samples.Length - Count(at)));

    /// <summary>As <see cref="Add"/>, but what does not fit sounds on at the start, as it will when the signal loops.</summary>
    public Signal AddAround(Signal other, double level, double at) => Mix(other, level, Count(at), other.samples.Length);

    /// <summary>The samples of a sound that is played once: it starts and ends in silence.</summary>
    public float[] ToOneShot(double peak) => HighPass(Rumble).Soften(FadeIn, FadeOut).ToLoop(peak);

    /// <summary>The samples with their ends left as they are.</summary>
    public float[] ToLoop(double peak)
    {
        var gain = (float)(peak / Peak());
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private Signal Mix(Signal other, double level, int start, int count)
    {
        var gain = (float)(level / other.Peak());
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += other.samples[i] * gain;
        return this;
    }

    private Signal Apply(Filter filter)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.Next(samples[i]);
        return this;
    }

    private float Peak() => Math.Max(samples.Max(), -samples.Min());

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    private static double TimeOf(int sample) => (double)sample / Rate;

    private static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
