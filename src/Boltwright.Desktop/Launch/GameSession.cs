using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Server;
using Boltwright.Services;

namespace Boltwright.Desktop;

/// <summary>One run of the game, put together: devices, world, server, services, rules and content. It needs no window.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Nothing listens here, so every request fails at once.</summary>
    public static readonly Uri NoServer = new("http://127.0.0.1:1");

    private readonly HttpWeb web = new();
    private readonly GameServicesClient services;

    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public GameSession(LaunchOptions options, Host host)
    {
        var log = new Log(host.Logger);
        var files = options.OpenDataFolder();
        var preferences = new FilePreferences(files, log);
        Screen = new(options.Size, files, log);
        Server = options.Server is null && host.Web is null ? StartServer(files, host, log) : null;
        var address = options.Server ?? Server?.Address ?? NoServer;

        var platform = host.AdjustPlatform(new()
        {
            Screen = Screen,
            Audio = host.Audio,
            Files = files,
            Preferences = preferences,
            Web = host.Web ?? web,
            Links = host.Links,
            Clock = host.Clock,
            DeviceIdentifier = DeviceIdentity.Of(preferences),
            SystemLanguage = options.Language ?? SystemLanguage.Default,
            HasGyroscope = true,
            LoadsInBackground = host.LoadsInBackground,
        });
        World = new(platform, new BuiltInResources(options.Edition == Edition.Pro, options.Store), new(host.Seed), log);

        var overlays = new OverlayKit(World, english => Context!.Loc.L(english));
        services = new(overlays, Task.FromResult(address), Player, Boards);
        Advertising = new(overlays);
        ShareComponent.Install(overlays, Album(options, files));

        var origin = address.GetLeftPart(UriPartial.Authority);
        var product = host.AdjustProduct(Product.Settings with { GameServer = origin, ConsentServer = origin });
        Context = new(World, product, services, host.Advertising ?? Advertising);
        GameScenes.Install(Context);
        Controls = new(World, Context, options.MouseSensitivity);
    }

    public World World { get; }

    public GameContext Context { get; }

    public Controls Controls { get; }

    public FixedScreen Screen { get; }

    public Advertising Advertising { get; }

    /// <summary>The server inside the game, when there is one.</summary>
    public GameServer? Server { get; }

    public bool IsWaitingForNetwork => web.IsBusy || services.IsBusy;

    public void Start() => World.LoadScene(GameScenes.SplashIndex);

    /// <summary>The rules are tuned frame by frame, so when drawing is slow they run several frames for each picture.</summary>
    public void Step(float seconds)
    {
        seconds = Math.Min(seconds, FrameClock.LongestFrame);
        var frames = Math.Max(1, Maths.Round(seconds * World.TargetFrameRate));
        for (var framesLeft = frames; framesLeft > 0 && !World.IsPaused; framesLeft--)
        {
            Controls.BeforeFrame(framesLeft);
            World.Step(seconds / frames);
            Controls.AfterFrame();
        }
    }

    public void Minimise()
    {
        Controls.DropPointer();
        World.SetFocus(false);
        World.SetPaused(true);
    }

    public void Restore()
    {
        World.SetPaused(false);
        World.SetFocus(true);
    }

    /// <summary>Leaves as a phone's player would: losing the focus saves, and the back key quits.</summary>
    public void Close()
    {
        // A window in the background has no focus left to lose, yet its game may have moved on.
        Restore();
        World.SetFocus(false);
        World.Input.PressBack();
        World.Step(0);

        // The splash does not listen to the back key.
        World.Quit();
    }

    public void Dispose()
    {
        World.Dispose();
        web.Dispose();
        Server?.Dispose();
    }

    /// <summary>The game is complete without a server, so one that will not start only costs the online features.</summary>
    private static GameServer? StartServer(DiskFiles files, Host host, Log log)
    {
        try
        {
            return GameServer.Start(new(files.Folder) { Clock = host.Clock, Logger = host.Logger });
        }
        catch (Exception error)
        {
            log.Error($"The built-in server cannot start, so the game is offline: {error.Message}");
            return null;
        }
    }

    private static DiskFiles Album(LaunchOptions options, DiskFiles dataFolder) =>
        options.DataFolder is null && Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is not "" and var pictures
            ? new(pictures)
            : dataFolder;

    private PlayerIdentity Player() => new(Context.Settings.DeviceID, Context.Menus.SentPlayerName);

    private ServicesBoard[] Boards() =>
    [
        .. from board in Context.App.Leaderboards
           where board.GameServicesID != ""
           select new ServicesBoard(board.GameServicesID, board.Name),
    ];
}
