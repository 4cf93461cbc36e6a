using static Boltwright.Content.Synth;

namespace Boltwright.Content;

/// <summary>The things that stand in the rooms: the range door, the camera, the chance cube and its gong.</summary>
internal static class RoomSounds
{
    /// <summary>The latch lifts, then the hinge creaks up in pitch and down again through the planks.</summary>
    public static float[] Door()
    {
        const double swing = 0.95;
        static double HingeRate(double t) => 45 + 150 * Math.Pow(Math.Sin(Math.PI * t / swing), 2) + 9 * Math.Sin(47 * t);

        var creak = new Signal(swing);
        foreach (var plank in Plank)
            creak.Add(Ticks(swing, HingeRate).BandPass(470 * plank.Ratio, sharpness: 14), plank.Level);

        return new Signal(1.15)
            .Add(GunSounds.Latch(600, seed: 1), 0.7)
            .Add(Strike(Plank, 150, decay: 0.04), 0.7, at: 0.02)
            .Add(creak.Soften(0.15, 0.35), 1, at: 0.14)
            .ToOneShot(0.26);
    }

    public static float[] Shutter() => new Signal(0.24)
        .Add(GunSounds.Latch(1350, seed: 2), 1)
        .Add(Burst(3400, decay: 0.016, seed: 3), 0.5, at: 0.004)
        .Add(GunSounds.Latch(980, seed: 4), 0.85, at: 0.095)
        .Add(Burst(2200, decay: 0.018, seed: 5), 0.5, at: 0.1)
        .LowPass(8000)
        .ToOneShot(0.32);

    /// <summary>Two plates a little out of tune beat against each other, and a brighter one blooms after the blow.</summary>
    public static float[] Gong() => new Signal(2.8)
        .Add(Slide(170, 80, decay: 0.035), 0.6)
        .Add(Strike(Plate, Pitch("C3"), decay: 0.6), 1)
        .Add(Strike(Plate, Pitch("C3") + 1.7, decay: 0.6), 0.5)
        .Add(Strike(Plate, Pitch("G4"), decay: 0.4).Soften(0.25, 0.5), 0.3)
        .Soften(0.003, 0.8)
        .ToOneShot(0.42);

    /// <summary>A fairground wheel's clicker over a hum. Every part makes whole turns in the one second, so it loops.</summary>
    public static float[] Whirr()
    {
        const int clicks = 14;
        static double Hum(double t) => Math.Sin(Math.Tau * 131 * t + 2 * Math.Sin(Math.Tau * 2 * t))
            + 0.5 * Math.Sin(Math.Tau * 262 * t) * Math.Sin(Math.Tau * 7 * t)
            + 0.25 * Math.Sin(Math.Tau * 392 * t + 5 * Math.Sin(Math.Tau * 2 * t));

        var whirr = new Signal(1).Add(Signal.Of(1, Hum), 0.45);
        for (var i = 0; i < clicks; i++)
            whirr.AddAround(Strike(Plank, i % 2 == 0 ? 620 : 540, decay: 0.009), 1, at: (i + 0.5) / clicks);
        return whirr.ToLoop(0.16);
    }
}
