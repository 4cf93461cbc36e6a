/*
 * Makes short interface sounds from struck tones at named notes, some with a slide or a noise
 * burst mixed in, and scales each to its own peak as a one-shot. BeepLow and BeepHigh share Beep
 * and differ only in note and length.
 */
using static Boltwright.Content.Synth;

namespace Boltwright.Content;

/// <summary>Presses, rewards and the countdown. All are notes of the tune's key, so they never clash with it.</summary>
internal static class InterfaceSounds
{
    public static float[] Tap() => new Signal(0.12)
        .Add(Strike(Marimba, Pitch("G5"), decay: 0.018), 1)
        .Add(Slide(420, 260, decay: 0.01), 0.5)
        .ToOneShot(0.26);

    public static float[] Popup() => new Signal(0.45)
        .Add(Slide(260, Pitch("C5"), decay: 0.02), 0.6)
        .Add(Strike(Marimba, Pitch("C5"), decay: 0.05), 0.8, at: 0.015)
        .Add(Strike(Marimba, Pitch("G5"), decay: 0.06), 1, at: 0.085)
        .ToOneShot(0.6);

    public static float[] Click() => new Signal(0.08)
        .Add(Strike(Plank, Pitch("C6"), decay: 0.009), 1)
        .Add(Burst(3000, decay: 0.002, seed: 1), 0.4)
        .ToOneShot(0.22);

    public static float[] Ding() => new Signal(0.6)
        .Add(Strike(Bell, Pitch("E6"), decay: 0.1), 1)
        .Add(Strike(Bell, Pitch("B6"), decay: 0.05), 0.2)
        .ToOneShot(0.16);

    public static float[] Coin() => new Signal(0.4)
        .Add(Strike(Plate, Pitch("G6"), decay: 0.012), 0.4)
        .Add(Strike(Bell, Pitch("G6"), decay: 0.03), 0.8)
        .Add(Strike(Bell, Pitch("C7"), decay: 0.055), 1, at: 0.055)
        .LowPass(7500)
        .ToOneShot(0.2);

    public static float[] BeepLow() => Beep("C5", seconds: 0.2);

    public static float[] BeepHigh() => Beep("C6", seconds: 0.55);

    /// <summary>
    /// The decay outlasts the signal, so the tone is still loud where it is cut and the long
    /// release has to close it: at 0.2 seconds the decay is 0.3 and the last 0.09 fade out.
    /// </summary>
    private static float[] Beep(string note, double seconds) => new Signal(seconds)
        .Add(Strike(Reed, Pitch(note), decay: seconds * 1.5), 1)
        .Soften(0.008, seconds * 0.45)
        .ToOneShot(0.24);
}
