namespace Boltwright.Engine;

/// <summary>A mono sound. Its samples are made on first use, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;
}
