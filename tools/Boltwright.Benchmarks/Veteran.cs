using System.Diagnostics;
using Boltwright.Driver;
using Boltwright.Protocol;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.Benchmarks;

/// <summary>The real game with its built-in server, at the main menu of a rich player with a large two-barrel Gold gun.</summary>
internal class Veteran : GameDriver
{
    public const int LargestLevel = 20;

    /// <summary>Seen from the side, with one item type to a character.</summary>
    private static readonly string[] Gun =
    [
        "   415  ",
        "06833337",
        "06833333",
        "  3 23 3",
        "     3  ",
    ];

    private readonly TemporaryFolder folder;

    public Veteran()
        : this(new())
    {
    }

    private Veteran(TemporaryFolder folder)
        : base(new() { Launch = new() { DataFolder = folder.Path }, Logger = NullLogger.Instance, Seed = 1 })
    {
        this.folder = folder;
        var blocks =
            from row in Gun.Index()
            from item in row.Item.Index()
            where item.Item != ' '
            select new GunBlock(new(item.Index - row.Item.Length / 2, 1, Gun.Length / 2 - row.Index), item.Item - '0');
        Set(
        [
            ("LaunchedBefore", "True"), ("ClaimedPrizeBefore", "True"), ("HasShared", "True"), ("PlayerName", "Veteran"),
            ("Currency", "1000"), ("Seeds", "9"), ("Difficulty", "1"),
            ("SlotName0", "Goldie"), ("SlotData0", GunData.Write(blocks)), ("SlotSet0", "5"), ("SlotGrid0", "4"),
        ]);
    }

    /// <summary>Runs during the game's own frames, and not while the driver looks for its next target.</summary>
    public Stopwatch GameWatch { get; } = new();

    public bool IsInMatch => Game.Exists && Menus.GameMode != 0 && Guns.AllowFireReload && !Menus.GameEnded;

    /// <summary>From the main menu to the end of the countdown.</summary>
    public void StartPractice(int level)
    {
        Press("MainUse", "SavesBox0", "PlayPlay", $"Modes{level - 1}", "MatchPractice");
        Until(() => IsInMatch);
    }

    /// <summary>From the result screen to the main menu.</summary>
    public void LeaveResult()
    {
        Press("GameOverQuit");
        if (Visible("VideoGoldMenu"))
            Press("VideoGoldButtonNo");
        Menu();
    }

    protected override void RunFrame()
    {
        GameWatch.Start();
        base.RunFrame();
        GameWatch.Stop();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        folder.Dispose();
    }
}
