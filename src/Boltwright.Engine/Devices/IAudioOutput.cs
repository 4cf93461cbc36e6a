namespace Boltwright.Engine;

/// <summary>The speakers.</summary>
public interface IAudioOutput
{
    /// <summary>The listener volume, which scales every sound.</summary>
    float Volume { get; set; }

    void Play(Voice voice);
}
