/*
 * Ties resources to the lifetime of their keys without keeping the keys alive. Lookups go through
 * byKey, while the list in all lets Sweep find the resources whose keys have been collected and
 * hand them to free. Sweeps run on every 120th BeginFrame and whenever Count is read.
 */
using System.Runtime.CompilerServices;

namespace Boltwright.Desktop;

/// <summary>
/// Keeps a device resource for each of the game's objects, and frees it soon after the game has let go of the object.
/// </summary>
internal sealed class WeakStore<TKey, TResource>(Action<TResource> free)
    where TKey : class
    where TResource : class
{
    private const int FramesBetweenSweeps = 120;

    private readonly ConditionalWeakTable<TKey, TResource> byKey = [];
    /// <summary>
    /// Holds resources strongly, so a resource that refers to its own key would keep that key alive
    /// and never be swept.
    /// </summary>
    private readonly List<(WeakReference Key, TResource Resource)> all = [];
    private int frames;

    public int Count
    {
        get
        {
            Sweep();
            return all.Count;
        }
    }

    public TResource? Find(TKey key) => byKey.TryGetValue(key, out var resource) ? resource : null;

    public TResource Add(TKey key, TResource resource)
    {
        // Throws if the key is already there, before the list has changed.
        byKey.Add(key, resource);
        all.Add((new(key), resource));
        return resource;
    }

    public void BeginFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Clear()
    {
        all.ForEach(entry => free(entry.Resource));
        all.Clear();
        byKey.Clear();
    }

    private void Sweep()
    {
        // Runs backwards, so that RemoveAt shifts only entries already checked.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Key.IsAlive)
                continue;
            free(all[i].Resource);
            all.RemoveAt(i);
        }
    }
}
