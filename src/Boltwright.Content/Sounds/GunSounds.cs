using static Boltwright.Content.Synth;

namespace Boltwright.Content;

/// <summary>The gun is a spring-loaded toy: it pops and clacks, and nothing about it is shrill.</summary>
internal static class GunSounds
{
    public static float[] Shot() => new Signal(0.26)
        .Add(Burst(2600, decay: 0.004, seed: 1), 0.55)
        .Add(Slide(520, 95, decay: 0.03), 1)
        .Add(Strike(Plank, 310, decay: 0.022), 0.45, at: 0.002)
        .Add(Burst(950, decay: 0.032, seed: 2), 0.5, at: 0.003)
        .LowPass(6000)
        .ToOneShot(0.36);

    /// <summary>The slide is drawn back and catches, then runs home and locks.</summary>
    public static float[] Reload() => new Signal(0.48)
        .Add(Rasp(0.1, ticksASecond: 75, 1500), 0.35)
        .Add(Latch(760, seed: 3), 0.8, at: 0.09)
        .Add(Rasp(0.07, ticksASecond: 110, 1100), 0.3, at: 0.22)
        .Add(Latch(520, seed: 4), 1, at: 0.285)
        .Add(Slide(240, 110, decay: 0.025), 0.7, at: 0.285)
        .LowPass(7000)
        .ToOneShot(0.32);

    public static float[] DryClick() => new Signal(0.13)
        .Add(Latch(1150, seed: 5), 1)
        .Add(Latch(870, seed: 6), 0.4, at: 0.04)
        .LowPass(6000)
        .ToOneShot(0.24);

    /// <summary>A small metal part snapping into place.</summary>
    public static Signal Latch(double hertz, int seed) => new Signal(0.08)
        .Add(Strike(Plate, hertz, decay: 0.011), 1)
        .Add(Burst(hertz * 3, decay: 0.003, seed), 0.7);

    private static Signal Rasp(double seconds, double ticksASecond, double hertz) => new Signal(seconds)
        .Add(Ticks(seconds, _ => ticksASecond).BandPass(hertz, sharpness: 5), 1)
        .Add(Noise(seconds, seed: 7).BandPass(hertz * 1.4, sharpness: 2), 0.6)
        .Soften(seconds * 0.6, seconds * 0.2);
}
