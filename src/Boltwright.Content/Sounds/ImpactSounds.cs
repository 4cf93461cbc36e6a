/*
 * Builds the impact sounds from a noise burst with a struck tone, a pitch slide or both, and for
 * some a scatter of small pieces, then scales the mix to a low peak. The take, from 0 to Takes -
 * 1, picks a pitch factor through Tuned and is added to a base seed, so a take repeats exactly yet
 * differs from the others. Shard, Grain and Bubble make the pieces that Scatter asks for.
 */
using static Boltwright.Content.Synth;

namespace Boltwright.Content;

/// <summary>What a bullet sounds like on each surface. Every take has its own pitch and its own noise.</summary>
internal static class ImpactSounds
{
    public const int Takes = 3;

    /// <summary>Low, because every barrel of a gun lands its bullet in the same moment.</summary>
    private const double Peak = 0.2;

    /// <summary>
    /// Indexed by take, so it needs at least Takes entries: raising Takes means adding a factor
    /// here.
    /// </summary>
    private static readonly double[] Tunings = [1, 0.89, 1.13];

    /// <summary>
    /// Base seeds lie ten apart, so takes of different layers never share noise: here 0 to 2 for
    /// the burst and 10 to 12 for the shards.
    /// </summary>
    public static float[] Glass(int take) => new Signal(0.42)
        .Add(Burst(4200, decay: 0.008, seed: take), 0.6)
        .Add(Strike(Plate, Tuned(1750, take), decay: 0.04), 1)
        .Add(Scatter(0.2, count: 9, seed: 10 + take, Shard), 0.55, at: 0.025)
        .LowPass(8000)
        .ToOneShot(Peak);

    public static float[] Hit(int take) => new Signal(0.2)
        .Add(Slide(Tuned(260, take), Tuned(105, take), decay: 0.028), 1)
        .Add(Burst(Tuned(700, take), decay: 0.016, seed: 20 + take), 0.7)
        .LowPass(2600)
        .ToOneShot(Peak);

    public static float[] Metal(int take) => new Signal(0.42)
        .Add(Burst(3200, decay: 0.004, seed: 30 + take), 0.6)
        .Add(Strike(Plate, Tuned(690, take), decay: 0.07), 1)
        .Add(Slide(300, 160, decay: 0.014), 0.4)
        .ToOneShot(Peak);

    public static float[] Wood(int take) => new Signal(0.2)
        .Add(Burst(1900, decay: 0.004, seed: 40 + take), 0.5)
        .Add(Strike(Plank, Tuned(410, take), decay: 0.028), 1)
        .ToOneShot(Peak);

    public static float[] Wall(int take) => new Signal(0.28)
        .Add(Burst(Tuned(1300, take), decay: 0.013, seed: 50 + take), 1)
        .Add(Slide(Tuned(310, take), 130, decay: 0.016), 0.8)
        .Add(Scatter(0.12, count: 7, seed: 60 + take, Grain), 0.3, at: 0.03)
        .LowPass(5500)
        .ToOneShot(Peak);

    public static float[] Splat(int take) => new Signal(0.28)
        .Add(Burst(Tuned(1100, take), decay: 0.028, seed: 70 + take), 0.8)
        .Add(Slide(Tuned(520, take), 140, decay: 0.018), 1)
        .Add(Scatter(0.12, count: 4, seed: 80 + take, Bubble), 0.55, at: 0.03)
        .LowPass(4200)
        .ToOneShot(Peak);

    /// <summary>The workshop plays it quietly for a block being set down: hence its knock and its higher level.</summary>
    public static float[] Sand(int take) => new Signal(0.22)
        .Add(Slide(Tuned(340, take), Tuned(170, take), decay: 0.02), 1)
        .Add(Burst(Tuned(1500, take), decay: 0.024, seed: 90 + take), 0.4)
        .Add(Scatter(0.08, count: 14, seed: 100 + take, Grain), 0.3, at: 0.005)
        .LowPass(5000)
        .ToOneShot(Peak * 1.4);

    private static double Tuned(double hertz, int take) => hertz * Tunings[take];

    /// <summary>
    /// Only the first Marimba overtone is struck, which makes each shard a single pure tone.
    /// </summary>
    private static Signal Shard(Random random) => Strike(Marimba[..1], random.Next(2400, 5600), decay: 0.022);

    /// <summary>
    /// The seed comes from the scatter's own generator, so grains differ from each other while the
    /// take stays repeatable.
    /// </summary>
    private static Signal Grain(Random random) => Burst(random.Next(1600, 3800), decay: 0.003, seed: random.Next());

    private static Signal Bubble(Random random) => Slide(random.Next(250, 450), random.Next(800, 1300), decay: 0.012);
}
