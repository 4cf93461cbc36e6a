/*
 * Renders the looping music from the bars written in Verse and Bridge. Compose makes one instance,
 * walks Score bar by bar and returns the finished track; PlayMelody and PlayBacking turn each bar
 * into notes, which Play mixes in. Positions are counted in eighths from the start of the tune,
 * and TimeOf turns them into swung seconds. What runs past the end wraps round to the start, so
 * the last notes ring on under the first.
 */
using static Boltwright.Content.Synth;

namespace Boltwright.Content;

/// <summary>
/// The main room's music: a marimba tune in C with a light swing, over a plucked bass, strummed chords and a shaker. A verse, a
/// bridge, and the verse again with a bell above it.
/// </summary>
internal sealed class WorkshopTune
{
    private const double Beat = 60.0 / 108;
    private const int EighthsInBar = 8;
    /// <summary>
    /// The point within a beat at which its second eighth falls; 0.5 would be straight time.
    /// </summary>
    private const double Swing = 0.58;
    private const double Strum = 0.011;
    private const string Rest = ".";

    /// <summary>Each bar has a chord for either half, and eight eighths of melody.</summary>
    private static readonly Bar[] Verse =
    [
        new("C", "C", "E5 . G5 E5 C6 . G5 ."),
        new("Am", "Am", "A5 . E5 A5 C6 B5 A5 ."),
        new("F", "F", "F5 . A5 F5 C6 . A5 ."),
        new("G", "G", "G5 A5 G5 E5 D5 . . ."),
        new("C", "C", "E5 . G5 E5 C6 . G5 ."),
        new("E7", "E7", "G#5 . E5 G#5 B5 C6 D6 ."),
        new("F", "G", "C6 . A5 F5 G5 . D5 ."),
        new("C", "C", "E5 D5 C5 . . . . ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new("F", "F", "A5 . . G5 A5 . C6 ."),
        new("G", "G", "B5 . . A5 G5 . D5 ."),
        new("Em", "Em", "G5 . . E5 G5 . B5 ."),
        new("Am", "Am", "A5 . . G5 E5 . C5 ."),
        new("Dm", "Dm", "D5 E5 F5 . A5 . F5 ."),
        new("G", "G", "G5 A5 B5 . D6 . B5 ."),
        new("Em", "A7", "G5 . E5 . C#5 E5 A5 G5"),
        new("Dm", "G", "F5 . D5 . B4 C5 D5 ."),
    ];

    /// <summary>
    /// Every chord name used in a bar needs an entry, since PlayBacking looks it up by key and a
    /// missing one throws.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", ["G3", "C4", "E4"]),
        ["Dm"] = new("D3", "A2", ["A3", "D4", "F4"]),
        ["Em"] = new("E2", "B2", ["G3", "B3", "E4"]),
        ["E7"] = new("E2", "B2", ["G#3", "D4", "E4"]),
        ["F"] = new("F2", "C3", ["A3", "C4", "F4"]),
        ["G"] = new("G2", "D3", ["G3", "B3", "D4"]),
        ["Am"] = new("A2", "E2", ["A3", "C4", "E4"]),
        ["A7"] = new("A2", "E2", ["G3", "C#4", "E4"]),
    };

    private static readonly Overtone[] String = [new(1, 1, 1), new(2, 0.55, 0.7), new(3, 0.3, 0.45), new(4, 0.12, 0.3)];

    private static readonly Instrument Lead = new(Marimba, Decay: 0.2, Level: 0.8);
    private static readonly Instrument Chime = new(Bell, Decay: 0.3, Level: 0.13, Transpose: 2);
    private static readonly Instrument Bass = new(String, Decay: 0.24, Level: 0.75);
    private static readonly Instrument Guitar = new(String, Decay: 0.15, Level: 0.26);

    /// <summary>
    /// Must stand below Verse and Bridge, because static fields are set in textual order. Its 24
    /// bars of 4 beats last 96 * 60 / 108, about 53.3 seconds.
    /// </summary>
    private static readonly Bar[] Score = [.. Verse, .. Bridge, .. Verse];

    private readonly Signal track = new(TimeOf(Score.Length * EighthsInBar));
    private readonly Signal shaker = Burst(6500, decay: 0.016, seed: 1).HighPass(3000).Soften(0.008, 0.02);
    private readonly Dictionary<(Instrument, string), Signal> notes = [];

    public static float[] Compose()
    {
        var tune = new WorkshopTune();
        for (var bar = 0; bar < Score.Length; bar++)
        {
            // The chime joins from bar 16, counted from 0, where the repeated verse begins.
            tune.PlayMelody(Score[bar], bar * EighthsInBar, withChime: bar >= Score.Length - Verse.Length);
            tune.PlayBacking(Score[bar], bar * EighthsInBar);
        }

        return tune.track.ToLoop(0.5);
    }

    private void PlayMelody(Bar bar, int start, bool withChime)
    {
        // Steps are numbered before the rests are dropped, so each note keeps its place: in "E5 .
        // G5" the G5 is still eighth 2.
        foreach (var (eighth, note) in bar.Melody.Split(' ').Index().Where(step => step.Item != Rest))
        {
            var onBeat = eighth % 2 == 0;
            Play(Lead, note, TimeOf(start + eighth), onBeat ? 1 : 0.75);
            // A faint echo three eighths later, which may fall in the next bar.
            Play(Lead, note, TimeOf(start + eighth + 3), accent: 0.12);
            if (withChime && eighth % 4 == 0)
                Play(Chime, note, TimeOf(start + eighth));
        }
    }

    private void PlayBacking(Bar bar, int start)
    {
        var (first, second) = (Chords[bar.First], Chords[bar.Second]);
        Play(Bass, first.Root, TimeOf(start));
        // A bar on one chord moves to its fifth halfway, while a changing bar takes the new root:
        // C, C plays C3 then G2, and F, G plays F2 then G2.
        Play(Bass, first == second ? second.Fifth : second.Root, TimeOf(start + 4), accent: 0.85);

        PlayChord(first, start + 2, accent: 1);
        PlayChord(second, start + 6, accent: 1);
        PlayChord(second, start + 7, accent: 0.5);

        // The shaker is louder on eighths 2 and 6, the second and fourth beats.
        for (var eighth = 0; eighth < EighthsInBar; eighth++)
            track.AddAround(shaker, eighth % 4 == 2 ? 0.09 : 0.04, TimeOf(start + eighth));
    }

    private void PlayChord(Chord chord, int eighth, double accent)
    {
        foreach (var (index, note) in chord.Notes.Index())
            Play(Guitar, note, TimeOf(eighth) + index * Strum, accent);
    }

    private void Play(Instrument instrument, string note, double at, double accent = 1)
    {
        // Each pitch is synthesised once per instrument and then reused. Mixing only reads the
        // stored signal, so level and accent can differ from note to note.
        if (!notes.TryGetValue((instrument, note), out var sound))
        {
            sound = Strike(instrument.Body, Pitch(note) * instrument.Transpose, instrument.Decay).Soften(0.004, instrument.Decay);
            notes.Add((instrument, note), sound);
        }

        track.AddAround(sound, instrument.Level * accent, at);
    }

    /// <summary>
    /// Integer division gives the whole beats and the remainder adds the swing: eighth 3 is 1 +
    /// 0.58 = 1.58 beats, about 0.878 seconds.
    /// </summary>
    private static double TimeOf(int eighth) => Beat * (eighth / 2 + eighth % 2 * Swing);

    private sealed record Bar(string First, string Second, string Melody);

    private sealed record Chord(string Root, string Fifth, string[] Notes);

    private sealed record Instrument(Overtone[] Body, double Decay, double Level, double Transpose = 1);
}
