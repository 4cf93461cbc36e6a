namespace Boltwright.Driver;

/// <summary>Speakers that only note what is played.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    /// <summary>Enough for any check, and little enough that hours of play do not pile up.</summary>
    private const int Memory = 4096;

    private readonly Queue<Voice> voices = new(Memory);

    public float Volume { get; set; } = 1;

    /// <summary>The latest voices, oldest first.</summary>
    public IReadOnlyCollection<Voice> Voices => voices;

    public int CountOf(AudioClip clip) => voices.Count(voice => voice.Clip == clip);

    public void Play(Voice voice)
    {
        if (voices.Count == Memory)
            voices.Dequeue();
        voices.Enqueue(voice);
    }
}

/// <summary>Notes the addresses that the game opens, and opens none.</summary>
public sealed class LinkRecorder(Log log) : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string url)
    {
        Opened.Add(url);
        log.Info($"Link opened: {url}");
    }
}
