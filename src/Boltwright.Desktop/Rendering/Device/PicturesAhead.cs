using System.Collections.Concurrent;
using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>Paints pictures on other threads before they are needed, and keeps each until it is taken.</summary>
internal sealed class PicturesAhead
{
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly Dictionary<Texture, Lazy<byte[]>> waiting = [];

    public void Start(IEnumerable<Texture> textures)
    {
        ConcurrentQueue<Lazy<byte[]>> jobs = [];
        foreach (var texture in textures.Where(texture => !waiting.ContainsKey(texture)))
            jobs.Enqueue(waiting[texture] = new(() => Paint(texture)));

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
        foreach (var (texture, pixels) in waiting)
        {
            if (pixels.IsValueCreated)
                return texture;
        }

        return null;
    }

    /// <summary>RGBA bytes with alpha multiplied in, so that filtering leaves no dark fringes. Painted now if need be.</summary>
    public byte[] Take(Texture texture) => waiting.Remove(texture, out var pixels) ? pixels.Value : Paint(texture);

    private static unsafe byte[] Paint(Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[format.BytesSize];
        fixed (byte* source = texture.Paint(), target = pixels)
        {
            using var straight = new SKPixmap(format, (nint)source);
            straight.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)target, format.RowBytes);
        }

        return pixels;
    }
}
