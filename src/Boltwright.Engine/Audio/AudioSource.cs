namespace Boltwright.Engine;

/// <summary>Plays one clip that can be stopped, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? current;

    public AudioClip? Clip { get; set; }

    /// <summary>Applies at once, also to what is playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Applies to sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Owner.World!.Platform.Audio.Play(current = new(Clip, this) { Pitch = Pitch, Loops = Loops });
    }

    public void Stop() => current?.Stop();

    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Owner.World!.Platform.Audio.Play(new(clip, this, volume) { Pitch = Pitch });
    }

    internal override void Retire() => Stop();
}
