namespace Boltwright.Engine;

/// <summary>One playing of a clip. The game changes it on the frame loop while the audio thread reads it.</summary>
public sealed class Voice(AudioClip clip, AudioSource? source, float volume = 1)
{
    private volatile bool isStopped;

    public AudioClip Clip { get; } = clip;

    public float Pitch { get; init; } = 1;

    public bool Loops { get; init; }

    public float Volume => volume * (source?.Volume ?? 1);

    public bool IsStopped => isStopped;

    public void Stop() => isStopped = true;
}
