using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Boltwright.Content;
using Boltwright.Gameplay;

namespace Boltwright.Driver;

/// <summary>
/// Plays the real game without a window, at a fixed step, through touches, attitude and the keyboard alone. The game starts with
/// the first command that does not prepare the save. This file runs the frames; the files beside it play each part of the game.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private const float PatienceSeconds = 120;

    private readonly DriverOptions options;
    private readonly FramePacer pacer = new();
    private Photographer? photographer;
    private Exception? fault;
    private bool hasStarted;

    public GameDriver(DriverOptions options)
    {
        this.options = options;
        Clock = options.Clock ?? new(TimeProvider.System);
        Links = new(new(options.Logger));
        Launch();
    }

    public GameSession Session { get; private set; }

    public MovableClock Clock { get; }

    public SoundRecorder Sounds { get; } = new();

    public LinkRecorder Links { get; }

    public World World => Session.World;

    public GameContext Context => Session.Context;

    public Saver Saver => Context.Saver;

    public Menus Menus => Context.Menus;

    public Game Game => Context.Game;

    public Guns Guns => Context.Guns;

    /// <summary>Called after each frame: to watch for something brief, or to step another player's game along.</summary>
    public event Action? FrameEnded;

    public void Set(string key, string value) => Set([(key, value)]);

    public void Set(IEnumerable<(string Key, string Value)> entries)
    {
        if (hasStarted)
            throw new DriverException("The save can only be prepared before every other command.");

        if (!Saver.IsOpen)
            Saver.Open();
        foreach (var (key, value) in entries)
            Saver.Set(key, value);
        Saver.Save();
    }

    public string Stored(string key)
    {
        Start();
        return Saver.Get(key);
    }

    /// <summary>Loads the first scene and runs its first frame, unless that has been done.</summary>
    public void Start()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        World.LoadScene(options.SkipsSplash ? Splash.MainSceneIndex : GameScenes.SplashIndex);
        Step();
    }

    public void Step(int frames = 1)
    {
        Start();
        for (var frame = 0; frame < frames; frame++)
        {
            if (World.HasQuit)
                throw new DriverException("The game has quit.");

            RunFrame();
            ThrowIfFaulted();
            FrameEnded?.Invoke();
        }
    }

    public void Wait(float seconds) =>
        Step(seconds >= 0 ? Maths.Round(seconds * FramesPerSecond) : throw new DriverException("Game time only runs forward."));

    /// <summary>Runs frames until the condition holds.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(PatienceSeconds, condition))
            throw new DriverException($"Waited {PatienceSeconds} s in vain for {what}. On screen: {OpenScreens()}.");
    }

    /// <summary>Runs frames until the condition holds, which gives true, or until the time is up.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        Start();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FramesPerSecond)
                return false;
            Step();
        }

        return true;
    }

    public void MoveClock(double seconds)
    {
        const double Century = 100 * 365.25 * TimeSpan.SecondsPerDay;
        Clock.Move(Math.Abs(seconds) <= Century ? TimeSpan.FromSeconds(seconds) : throw new DriverException("That is too far."));
    }

    public void Pause()
    {
        Start();
        Session.Minimise();
        ThrowIfFaulted();
    }

    public void Resume()
    {
        Session.Restore();
        Step();
    }

    public void Shot(string file)
    {
        Start();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, TakePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DriverException($"Cannot write the picture \"{file}\": {error.Message}", error);
        }
    }

    /// <summary>Closes the window as a player would.</summary>
    public virtual void Close()
    {
        if (hasStarted && !World.HasQuit)
            Session.Close();
        ThrowIfFaulted();
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame()
    {
        // The game's time limits count game time, so it must not outrun a server that is answering.
        if (options.IsRealtime)
            pacer.Wait(FramesPerSecond);
        else if (Session.IsWaitingForNetwork)
            SpinWait.SpinUntil(() => !Session.IsWaitingForNetwork, TimeSpan.FromSeconds(FrameSeconds));

        Session.Step(FrameSeconds);
        if (Session.Screen.WantsCapture)
            Session.Screen.SupplyCapture((options.Photo ?? TakePng)());
    }

    protected virtual void Dispose(bool disposing)
    {
        photographer?.Dispose();
        photographer = null;
        Session.Dispose();
    }

    /// <summary>Drops the running game without warning, and readies a new one.</summary>
    protected virtual void Relaunch()
    {
        photographer?.Dispose();
        Session.Dispose();
        (photographer, hasStarted) = (null, false);
        Launch();
    }

    [MemberNotNull(nameof(Session))]
    private void Launch()
    {
        Session = new(options.Launch, new()
        {
            Audio = options.Audio ?? Sounds,
            Links = Links,
            Seed = options.Seed,
            Logger = options.Logger,
            Clock = Clock,
            Web = options.Web,
            Advertising = options.Advertising,
            AdjustPlatform = options.AdjustPlatform,
            AdjustProduct = options.AdjustProduct,
        });
        World.Faulted += exception => fault ??= exception;
    }

    private byte[] TakePng() => (photographer ??= new(World)).TakePng();

    private void ThrowIfFaulted()
    {
        if (fault is not null)
            throw new DriverException($"The game failed: {fault.Message}", fault);
    }
}
