/*
 * Names the game's clips and ties each to the recipe that synthesises it. The fields pass the
 * recipe methods themselves, not their results, so setting up this class computes no samples. All
 * gathers the clips into one sequence, which PrepareInBackground walks on a pool thread to bring
 * the work forward.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>Every sound of the game. A clip is synthesised when it is first needed, once for the whole process.</summary>
public static class SoundBank
{
    public static readonly AudioClip Tap = new(nameof(Tap), InterfaceSounds.Tap);
    public static readonly AudioClip Popup = new(nameof(Popup), InterfaceSounds.Popup);
    public static readonly AudioClip Click = new(nameof(Click), InterfaceSounds.Click);
    public static readonly AudioClip Ding = new(nameof(Ding), InterfaceSounds.Ding);
    public static readonly AudioClip Coin = new(nameof(Coin), InterfaceSounds.Coin);
    public static readonly AudioClip BeepLow = new(nameof(BeepLow), InterfaceSounds.BeepLow);
    public static readonly AudioClip BeepHigh = new(nameof(BeepHigh), InterfaceSounds.BeepHigh);

    public static readonly AudioClip Shot = new(nameof(Shot), GunSounds.Shot);
    public static readonly AudioClip Reload = new(nameof(Reload), GunSounds.Reload);
    public static readonly AudioClip DryClick = new(nameof(DryClick), GunSounds.DryClick);

    public static readonly IReadOnlyList<AudioClip> Glass = Takes(nameof(Glass), ImpactSounds.Glass);
    public static readonly IReadOnlyList<AudioClip> Hit = Takes(nameof(Hit), ImpactSounds.Hit);
    public static readonly IReadOnlyList<AudioClip> Metal = Takes(nameof(Metal), ImpactSounds.Metal);
    public static readonly IReadOnlyList<AudioClip> Wood = Takes(nameof(Wood), ImpactSounds.Wood);
    public static readonly IReadOnlyList<AudioClip> Wall = Takes(nameof(Wall), ImpactSounds.Wall);
    public static readonly IReadOnlyList<AudioClip> Splat = Takes(nameof(Splat), ImpactSounds.Splat);
    public static readonly IReadOnlyList<AudioClip> Sand = Takes(nameof(Sand), ImpactSounds.Sand);

    public static readonly AudioClip Door = new(nameof(Door), RoomSounds.Door);
    public static readonly AudioClip Shutter = new(nameof(Shutter), RoomSounds.Shutter);
    public static readonly AudioClip Gong = new(nameof(Gong), RoomSounds.Gong);
    public static readonly AudioClip Whirr = new(nameof(Whirr), RoomSounds.Whirr);
    public static readonly AudioClip Tune = new(nameof(Tune), WorkshopTune.Compose);

    /// <summary>
    /// A new clip has to be listed here as well as declared, or the background preparation passes
    /// over it. Each read builds a new sequence of the same clip objects.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
    [
        Tune, Tap, Popup, Click, Ding, Coin, BeepLow, BeepHigh, Shot, Reload, DryClick, Door, Shutter, Gong, Whirr,
        .. Glass, .. Hit, .. Metal, .. Wood, .. Wall, .. Splat, .. Sand,
    ];

    /// <summary>Synthesises every clip on another thread, so that none is late when it is first played.</summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        // The value is discarded, as reading Samples is what sets off the synthesis. Clips are
        // prepared in the order of All, so Tune comes first.
        foreach (var clip in All)
            _ = clip.Samples;
    });

    /// <summary>
    /// Makes one clip per take, named with its number: Glass0, Glass1 and Glass2. Each lambda
    /// captures its own take, so a clip synthesised later still passes the right number to the
    /// recipe.
    /// </summary>
    private static AudioClip[] Takes(string name, Func<int, float[]> recipe) =>
        [.. Enumerable.Range(0, ImpactSounds.Takes).Select(take => new AudioClip($"{name}{take}", () => recipe(take)))];
}
