using System.Collections.Concurrent;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Paints pictures on other threads before they are needed, and keeps each until it is taken.</summary>
internal sealed class PicturesAhead
{
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly Dictionary<Texture, Lazy<Painting>> waiting = [];

    /// <summary>Takes the place of whatever is still waiting.</summary>
    public void Start(IEnumerable<(Texture Texture, Vector2? Shown)> pictures)
    {
        waiting.Clear();
        ConcurrentQueue<Lazy<Painting>> jobs = [];
        foreach (var (texture, shown) in pictures)
            jobs.Enqueue(waiting[texture] = new(() => Painting.Of(texture, shown)));

        // A picture that fails ends its painter, and throws again for whoever takes it.
        for (var i = 0; i < Painters; i++)
            Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

        void Work()
        {
            while (jobs.TryDequeue(out var job))
                _ = job.Value;
        }
    }

    public Texture? FindFinished()
    {
        foreach (var (texture, painting) in waiting)
        {
            if (painting.IsValueCreated)
                return texture;
        }

        return null;
    }

    /// <summary>Waits for a picture that is not finished yet. None when it was never asked for.</summary>
    public Painting? Take(Texture texture) => waiting.Remove(texture, out var painting) ? painting.Value : null;
}
