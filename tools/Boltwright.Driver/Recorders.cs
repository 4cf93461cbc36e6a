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

/// <summary>
/// Notes the addresses that the game opens, and opens none. Unless told otherwise it reports each as refused, as a desktop
/// without any handler would.
/// </summary>
public sealed class LinkRecorder(Log log) : ILinks
{
    private readonly Queue<string> refused = [];

    public List<string> Opened { get; } = [];

    /// <summary>False: every address counts as opened, as on a desktop with a handler for each.</summary>
    public bool Refuses { get; set; } = true;

    public void Open(string url)
    {
        Opened.Add(url);
        if (Refuses)
            refused.Enqueue(url);
        log.Info($"Link {(Refuses ? "refused" : "opened")}: {url}");
    }

    public string? TakeRefused() => refused.TryDequeue(out var url) ? url : null;
}
