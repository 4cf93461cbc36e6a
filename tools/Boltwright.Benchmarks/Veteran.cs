using System.Diagnostics;
using Boltwright.Content;
using Boltwright.Driver;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.Benchmarks;

/// <summary>The real game with its built-in server, at the main menu of a rich player with a large two-barrel Gold gun.</summary>
internal class Veteran : GameDriver
{
    public const int LargestLevel = MatchHeader.LastLevel;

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
        Set(
        [
            (Keys.LaunchedBefore, "True"), (Keys.ClaimedPrizeBefore, "True"), (Keys.AskedForRating, "True"),
            (Keys.PlayerName, "Veteran"), (Keys.Gold, "1000"), (Keys.Seeds, "9"), (Keys.Difficulty, "1"),
            (Keys.SlotName(0), "Goldie"), (Keys.SlotData(0), GunDrawing.Data(Gun, middleRow: Gun.Length / 2)),
            (Keys.SlotSet(0), "5"), (Keys.SlotGrid(0), "4"),
        ]);
    }

    /// <summary>Runs during the game's own frames, and not while the driver looks for its next target.</summary>
    public Stopwatch GameWatch { get; } = new();

    public bool IsInMatch => Game.Exists && Menus.GameMode != Menus.MainRoom && Guns.AllowFireReload && !Menus.GameEnded;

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
