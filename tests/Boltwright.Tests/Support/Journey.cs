using System.Collections.Concurrent;
using Boltwright.Desktop;
using Boltwright.Driver;

namespace Boltwright.Tests;

/// <summary>How a <see cref="Journey"/> starts. Unless told otherwise: a new player, no splash, no server.</summary>
internal sealed record JourneyOptions : DriverOptions
{
    private static readonly byte[] BlankPhoto = Png.Encode([0, 0, 0, byte.MaxValue], 1, 1);

    public JourneyOptions()
    {
        SkipsSplash = true;
        Photo = () => BlankPhoto;
    }

    /// <summary>Runs a server inside the game. To share one, put its address in <see cref="DriverOptions.Launch"/>.</summary>
    public bool HasOwnServer { get; init; }
}

/// <summary>The real game on a data folder of its own, played by a test. Any exception in the game fails the test.</summary>
internal class Journey : GameDriver
{
    /// <summary>The seven blocks of the tutorial's gun.</summary>
    public const string FirstGun = "-1,1,0,0,,0,1,0,3,,1,1,0,3,,1,1,-1,3,,1,1,-2,3,,1,1,1,1,,0,1,-1,2";

    /// <summary>The entry of the save that makes the gun of slot 0 the strongest there is.</summary>
    public static readonly (string Key, string Value) GoldGun = ("SlotSet0", "5");

    private readonly TemporaryFolder folder;
    private readonly ConcurrentQueue<string> log;

    public Journey(JourneyOptions? options = null)
        : this(options ?? new(), new(), new())
    {
    }

    private Journey(JourneyOptions options, TemporaryFolder folder, ConcurrentQueue<string> log)
        : base(options with
        {
            Logger = new LineLogger(log.Enqueue),
            Launch = options.Launch with
            {
                DataFolder = folder.Path,
                Server = options.Launch.Server ?? (options.HasOwnServer ? null : GameSession.NoServer),
            },
        })
    {
        this.folder = folder;
        this.log = log;
    }

    public string DataFolder => folder.Path;

    public IReadOnlyCollection<string> Log => log;

    public int Gold => Saver.GetInt("Currency");

    /// <summary>A named player past the tutorial, with <see cref="FirstGun"/> in slot 0, at the main menu.</summary>
    public static Journey AtMenu(params (string Key, string Value)[] save) => AtMenu(new JourneyOptions(), save);

    /// <inheritdoc cref="AtMenu(ValueTuple{string, string}[])"/>
    public static Journey AtMenu(JourneyOptions options, params (string Key, string Value)[] save)
    {
        var journey = new Journey(options);
        journey.PrepareVeteran(save);
        journey.Menu();
        return journey;
    }

    /// <summary>The save of <see cref="AtMenu(ValueTuple{string, string}[])"/>, with some entries added or replaced.</summary>
    public void PrepareVeteran(params (string Key, string Value)[] save) => Set(
    [
        ("LaunchedBefore", "True"), ("ClaimedPrizeBefore", "True"), ("Seeds", "1"), ("PlayerName", "Tester"),
        ("SlotName0", "Gun 1"), ("SlotData0", FirstGun), ("SlotSet0", "0"), ("SlotGrid0", "0"),
        ("SlotDate0", "01/01/2030 12:00:00"), .. save,
    ]);

    /// <summary>From the main menu of a first launch to the end of the tutorial.</summary>
    public void PlayTutorial()
    {
        Press("MainBuild", "SavesBox0", "GridsBox0", "SetsSelect", "InventoryItem0");
        Place(-1, 1, 0);
        Press("InventoryItem3");
        Place(0, 1, 0);
        Place(1, 1, 0);
        Place(1, 1, -1);
        Place(1, 1, -2);
        Press("InventoryItem1");
        Place(1, 1, 1);
        Press("InventoryItem2");
        Place(0, 1, -1);
        Press("InventoryBack", "SaveOrTrashSave", "SaveGunSubmit", "TickerImage", "StorePrize", "Popup1", "StoreBack");
    }

    /// <summary>From the main menu, with <see cref="GoldGun"/>, to the press that leaves the result screen.</summary>
    public void WinPracticeAndLeave()
    {
        StartPractice();
        Autoplay();
        Assert.True(Game.WonLastGame);
        Press("GameOverQuit");
    }

    /// <summary>Closes the window and launches again on the same data. The save can then be prepared anew.</summary>
    public void Restart()
    {
        Close();
        Relaunch();
    }

    /// <summary>Like <see cref="Restart"/>, but the game dies without a chance to save.</summary>
    public void Crash() => Relaunch();

    /// <summary>Plays lines of the driver's language, and gives the answers.</summary>
    public string[] Run(string script)
    {
        using var answers = new StringWriter();
        var player = new Script(this, answers);
        foreach (var line in script.Split('\n'))
            player.Run(line);
        return answers.ToString().Split(answers.NewLine)[..^1];
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        folder.Dispose();
    }
}
