namespace Boltwright.Content;

/// <summary>One of the tones in which a struck thing rings, relative to its lowest in pitch, level and length.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Sustain);

/// <summary>The raw sounds that the recipes shape and mix. The same arguments always give the same samples.</summary>
internal static class Synth
{
    public static readonly Overtone[] Plank = [new(1, 1, 1), new(1.83, 0.6, 0.7), new(2.71, 0.45, 0.5), new(4.4, 0.2, 0.3)];
    public static readonly Overtone[] Marimba = [new(1, 1, 1), new(4, 0.22, 0.22), new(9.2, 0.05, 0.07)];
    public static readonly Overtone[] Bell = [new(1, 1, 1), new(2, 0.3, 0.6), new(3.01, 0.12, 0.35), new(4.2, 0.06, 0.15)];
    public static readonly Overtone[] Reed = [new(1, 1, 1), new(2, 0.2, 1), new(3, 0.18, 0.6), new(5, 0.04, 0.4)];

    public static readonly Overtone[] Plate =
        [new(1, 1, 1), new(1.47, 0.7, 0.85), new(2.09, 0.6, 0.7), new(2.56, 0.4, 0.6), new(3.39, 0.3, 0.4), new(4.53, 0.15, 0.3)];

    /// <summary>After this many decay times a sound is a four-hundredth of what it was, and can end.</summary>
    private const double DecaysHeard = 6;

    private const double Attack = 0.0008;

    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A dying puff of noise around one frequency: the moment at which two things touch.</summary>
    public static Signal Burst(double hertz, double decay, int seed) =>
        Noise(decay * DecaysHeard, seed).BandPass(hertz, sharpness: 1.1).Decay(decay).Soften(Attack, decay);

    /// <summary>A dying tone that slides from one pitch to another: a thump downward, a bubble upward.</summary>
    public static Signal Slide(double from, double to, double decay)
    {
        var turns = 0.0;
        var tone = Signal.Of(decay * DecaysHeard, t =>
        {
            turns += (to + (from - to) * Math.Exp(-t / decay)) / Signal.Rate;
            return Math.Sin(Math.Tau * turns);
        });
        return tone.Decay(decay).Soften(Attack, decay);
    }

    /// <summary>Something struck, ringing out in its overtones.</summary>
    public static Signal Strike(Overtone[] body, double hertz, double decay)
    {
        var phasors = Array.ConvertAll(body, overtone => new Complex(overtone.Level, 0));
        var steps = Array.ConvertAll(body, overtone => Complex.Exp(
            new Complex(-1 / (decay * overtone.Sustain), Math.Tau * hertz * overtone.Ratio) / Signal.Rate));
        var ring = Signal.Of(decay * DecaysHeard, _ =>
        {
            var sum = 0.0;
            for (var i = 0; i < phasors.Length; i++)
                sum += (phasors[i] *= steps[i]).Imaginary;
            return sum;
        });
        return ring.Soften(Attack, decay);
    }

    /// <summary>A train of sharp ticks at a changing rate, as when a hinge sticks and slips.</summary>
    public static Signal Ticks(double seconds, Func<double, double> rateAt)
    {
        var turns = 0.0;
        return Signal.Of(seconds, t =>
        {
            turns += rateAt(t) / Signal.Rate;
            return Math.Pow(Math.Cos(Math.PI * turns), 400);
        });
    }

    /// <summary>Small sounds at random moments, ever quieter: shards, crumbs, grains.</summary>
    public static Signal Scatter(double seconds, int count, int seed, Func<Random, Signal> piece)
    {
        var random = new Random(seed);
        var scatter = new Signal(seconds * 2);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextDouble()) / count;
            scatter.Add(piece(random), level: 1 - 0.85 * progress, at: seconds * progress * progress);
        }

        return scatter.Soften(Attack, seconds);
    }

    /// <summary>The frequency of a note written like "C5" or "G#4".</summary>
    public static double Pitch(string note)
    {
        const string scale = "C.D.EF.G.A.B";
        var semitone = scale.IndexOf(note[0], StringComparison.Ordinal) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
